namespace VornZededoz.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class TextAlignmentExtensions
{
    extension(TextAlignment alignment)
    {
        /// <summary>The aligned point of a box, from (0, 0) at its bottom-left to (1, 1).</summary>
        public Vector2 Anchor => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
