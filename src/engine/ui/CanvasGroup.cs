namespace VornZededoz.Engine;

/// <summary>Fades, disables or lets the pointer through an object and everything below it.</summary>
public sealed class CanvasGroup : Component, IFaded
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls ignore the pointer but keep their looks.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
