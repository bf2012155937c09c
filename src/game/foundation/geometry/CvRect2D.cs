/*
 * Stores one corner and a size, and works out the other edges, the centre and the overlap tests
 * from them on each call. The struct does not record whether it holds pixels or world units, so
 * callers must compare and convert rectangles knowing which they have. Conversions go through
 * CvScreenCoordinate2D. The operators return a new rectangle, while Set, Move and the Convert
 * methods change the variable they are called on.
 */
namespace VornZededoz.Foundation;

/// <summary>An upright rectangle in world units or screen pixels, as the caller pleases.</summary>
public record struct CvRect2D(Vector2 leftBottom, Vector2 size)
{
    public CvRect2D(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public CvRect2D(CvRect2D other)
        : this(other.leftBottom, other.size) { }

    /// <summary>From bounds, whose far corner, not their extent, becomes the size.</summary>
    public CvRect2D(Rect bounds)
        : this(bounds.Min, bounds.Max) { }

    public readonly float Left => leftBottom.X;
    public readonly float Bottom => leftBottom.Y;
    /// <summary>
    /// Left bottom (2, 3) with size (4, 5) gives Right 6 and Top 8. The size should not be
    /// negative: Right would then lie left of Left, and Include would reject every point.
    /// </summary>
    public readonly float Right => RightTop.X;
    public readonly float Top => RightTop.Y;
    public readonly Vector2 RightTop => leftBottom + size;
    public readonly Vector2 Center => leftBottom + size / 2;

    public static CvRect2D Create(float left, float bottom, float width, float height) =>
        new(left, bottom, width, height);

    public static CvRect2D Create(Rect bounds) => new(bounds);

    public static CvRect2D operator +(CvRect2D rect, Vector2 pointAmount) =>
        new(rect.leftBottom + pointAmount, rect.size);

    public static CvRect2D operator *(CvRect2D rect, float scale) => rect * new Vector2(scale);

    public static CvRect2D operator *(CvRect2D rect, Vector2 scale) =>
        new(rect.leftBottom - rect.leftBottom * scale / 2, rect.size * scale);

    public void Set(float x, float y, float width, float height) => this = new(x, y, width, height);

    public void Set(Vector2 leftBottom, Vector2 size) => this = new(leftBottom, size);

    public void Set(Rect bounds) => this = new(bounds);

    public void Set(CvRect2D other) => this = other;

    /// <summary>
    /// Only the corner changes; the right and top edges follow because they are derived from it.
    /// </summary>
    public void Move(Vector2 moveAmount) => leftBottom += moveAmount;

    public readonly CvRect2D ToScreenCoodinate() => CvScreenCoordinate2D.WorldToScreenCoordinate(this);

    public readonly CvRect2D ToWorldCoordinate() => CvScreenCoordinate2D.ScreenToWorldCoordinate(this);

    /// <summary>
    /// Overwrites the world units with pixels, so a second call would convert pixels as if they
    /// were world units.
    /// </summary>
    public void ConvertToScreenCoodinate() => this = ToScreenCoodinate();

    public void ConvertToWorldCoordinate() => this = ToWorldCoordinate();

    /// <summary>Whether the interiors overlap. Sharing an edge is not enough.</summary>
    public readonly bool Collision(CvRect2D other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>Whether the point is inside or on an edge.</summary>
    public readonly bool Include(Vector2 position) =>
        position.X >= Left && position.X <= Right && position.Y >= Bottom && position.Y <= Top;

    public readonly void Log() { }
}
