namespace VornZededoz.Engine;

/// <summary>Something drawn over all cameras, such as a UI canvas.</summary>
interface IOverlay
{
    /// <summary>Higher is in front.</summary>
    int SortingOrder { get; }

    void Draw(Frame frame);
}
