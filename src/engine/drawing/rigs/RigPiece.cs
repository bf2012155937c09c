namespace VornZededoz.Engine;

/// <summary>One cut-out of a rig. Its artwork has its origin at the joint; the rest pose is in the SVG's units.</summary>
sealed record RigPiece(string Name, Matrix3x2 Rest, float Opacity, Artwork Artwork)
{
    public RigPiece? Parent { get; set; }
}
