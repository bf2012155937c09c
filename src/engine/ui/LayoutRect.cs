namespace VornZededoz.Engine;

/// <summary>
/// The transform of a UI element: a rectangle in pixels, tied to its parent's by anchors. Its world position is its
/// pivot's place on the screen.
/// </summary>
public sealed class LayoutRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    float depth;

    /// <summary>The point that positions refer to, from (0, 0) at the bottom-left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>In fractions of the parent's rectangle. Where the two anchors differ, this one stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors: the whole size while they coincide.</summary>
    public Vector2 ExtraSize { get; set; } = new(100);

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (value.XY - AnchorPoint, value.Z);
    }

    /// <summary>The rectangle around the pivot, in its own space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>The rectangle on the screen, for an element that is not turned.</summary>
    public Rect ScreenBounds => Rect.Between(ToWorld(Bounds.Min.WithZ()).XY, ToWorld(Bounds.Max.WithZ()).XY);

    Rect ParentBounds => (Parent as LayoutRect)?.Bounds ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }
}
