namespace VornZededoz.Engine;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    private protected override int PointCount => Points.Length;

    private protected override (Vector3, float) PointAt(int index) =>
        (UsesWorldSpace ? Points[index] : Transform.ToWorld(Points[index]), index / (Points.Length - 1f));
}
