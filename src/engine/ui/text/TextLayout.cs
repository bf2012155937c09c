namespace VornZededoz.Engine;

/// <summary>A text broken into lines. Lengths are in pixels.</summary>
sealed class TextLayout
{
    /// <summary>A line's height, as a share of its largest font size.</summary>
    public const float LineHeight = 1.2f;

    // Centres capitals and ideographs on the line.
    const float BaselineFromTop = 0.96f;
    const float Slack = 0.5f;
    const float ShrinkStep = 0.96f;
    const float BalanceStep = 8;

    readonly List<Line> lines = [];

    public TextLayout(
        List<StyledCharacter> characters,
        Font font,
        float wrapWidth,
        float lineSpacing = 1,
        float scale = 1,
        bool balanced = false
    )
    {
        Letters =
        [
            .. characters.Select(c => new Letter(c.Character, font.GlyphOf(c.Character), c.Size * scale, c.Color)),
        ];
        if (balanced)
            wrapWidth = BalancedWidth(wrapWidth);
        for (var start = 0; start < Letters.Length; )
        {
            var end = EndOfLine(start, wrapWidth);
            AddLine(start, end, lineSpacing);
            start = end;
        }
    }

    public Letter[] Letters { get; }
    public IReadOnlyList<Line> Lines => lines;
    public Vector2 Size { get; private set; }
    public float LargestFontSize { get; private set; }

    /// <summary>The largest layout that fits the box, or failing that the smallest allowed.</summary>
    public static TextLayout Shrunk(Func<float, TextLayout> atScale, Vector2 box, float minFontSize)
    {
        var layout = atScale(1);
        for (
            var scale = ShrinkStep;
            !layout.Fits(box) && layout.LargestFontSize * ShrinkStep >= minFontSize;
            scale *= ShrinkStep
        )
            layout = atScale(scale);
        return layout;
    }

    /// <summary>The empty room above the first line and below the last may lie outside the box.</summary>
    public bool Fits(Vector2 box) =>
        Size.X <= box.X + Slack && Size.Y - (LineHeight - 1) * LargestFontSize <= box.Y + Slack;

    /// <summary>The narrowest width that takes no more lines, and that splits no word.</summary>
    float BalancedWidth(float wrapWidth)
    {
        var lineCount = CountLines(wrapWidth);
        if (lineCount is null || lineCount == CountLines(float.PositiveInfinity))
            return wrapWidth;
        while (wrapWidth > BalanceStep && CountLines(wrapWidth - BalanceStep) == lineCount)
            wrapWidth -= BalanceStep;
        return wrapWidth;
    }

    /// <summary>Null when a word does not fit.</summary>
    int? CountLines(float wrapWidth)
    {
        var count = 1;
        for (var end = 0; Letters.Length > 0 && (end = EndOfLine(end, wrapWidth)) < Letters.Length; count++)
        {
            var last = Letters[end - 1].Character;
            if (last != '\n' && !LineBreaks.Allowed(last, Letters[end].Character))
                return null;
        }
        return count;
    }

    int EndOfLine(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Letters.Length; i++)
        {
            var character = Letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(Letters[i - 1].Character, character))
                lastBreak = i;
            width += Letters[i].Advance;
            if (width > wrapWidth + Slack && character != ' ' && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return Letters.Length;
    }

    void AddLine(int start, int end, float spacing)
    {
        // A wrapped line's trailing spaces take no room; those that end the text do.
        var visibleEnd = Letters[end - 1].Character == '\n' ? end - 1 : end;
        while (end < Letters.Length && visibleEnd > start && Letters[visibleEnd - 1].Character == ' ')
            visibleEnd--;

        var (width, fontSize) = (0f, Letters[start].Size);
        foreach (var letter in Letters.AsSpan(start..visibleEnd))
            (width, fontSize) = (width + letter.Advance, MathF.Max(fontSize, letter.Size));

        var top = lines.Count == 0 ? 0 : Size.Y + (spacing - 1) * LineHeight * fontSize;
        lines.Add(new(start..visibleEnd, width, top + BaselineFromTop * fontSize));
        Size = new(MathF.Max(Size.X, width), top + LineHeight * fontSize);
        LargestFontSize = MathF.Max(LargestFontSize, fontSize);
    }

    public readonly record struct Letter(char Character, Glyph Glyph, float Size, Color? Color)
    {
        public float Advance => Glyph.Advance * Size;
    }

    /// <param name="Baseline">Measured down from the top of the text.</param>
    public readonly record struct Line(Range Letters, float Width, float Baseline);
}
