/*
 * Describes an area with y upwards and tests points and other areas against it.
 */
namespace VornZededoz.Engine;

/// <summary>An upright rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Takes any two opposite corners, in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The right and top edges are outside, so a point on the border of two adjoining rectangles is
    /// in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;
}
