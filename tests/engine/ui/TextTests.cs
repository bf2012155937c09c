/*
 * Checks rich text parsing, line breaking, measuring, shrinking and the report of missing glyphs.
 * Parsing is tested directly through RichText, the rest on one shared Text of font size 20. Tests
 * set its properties and read the results at once, without a tick, so layout must be up to date
 * whenever it is asked for. Widths are taken from sample strings rather than given in pixels, so
 * they hold for whatever font is used.
 */
namespace VornZededoz.Tests;

public sealed class TextTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly Text text = new SceneObject("Text", new LayoutRect()).Add(new Text { FontSize = 20 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TagsNestAndRestore()
    {
        // Closing a tag brings back the value around it: d returns to 30 and red, and e to 20 and
        // no colour. Tag names and hex digits may be in either case, and a fourth pair of digits
        // is alpha, where 80 is 128.
        var parsed = RichText.Parse(
            "a<size=30><COLOR=#ff0000>b<size=10><color=#00Ff0080>c</color></size>d</color></size>e",
            20
        );

        Color red = new(1, 0, 0);
        Assert.Equal(
            [
                new('a', 20, null),
                new('b', 30, red),
                new('c', 10, Color.Bytes(0, 255, 0, 128)),
                new('d', 30, red),
                new('e', 20, null),
            ],
            parsed
        );
    }

    /// <summary>
    /// A colour of five digits, a size of zero and a tag cut short are plain text, and so is the
    /// closing tag of one that was refused.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=#12345>x</color>")]
    [InlineData("<size=0>x</size><size=")]
    public void WhatIsNoTagIsShown(string markup) =>
        Assert.Equal(markup, string.Concat(RichText.Parse(markup, 20).Select(styled => styled.Character)));

    [Theory]
    [InlineData("hold the line", "hold the li", "hold the|line")]
    [InlineData("one\n\ntwo", "one two three", "one||two")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("守住防线", "守住防", "守住防|线")]
    [InlineData("守住防。好", "守住防", "守住|防。好")]
    [InlineData("守住「防线", "守住防", "守住|「防线")]
    [InlineData("获得48.2K", "获得48.", "获得|48.2K")]
    public void LinesBreakWhereTheLanguageAllows(string content, string asWideAs, string lines)
    {
        // The sample sets how much fits on a line, and the real content then has to break within
        // that width.
        text.Content = asWideAs;
        text.Rect.Width = text.PreferredWidth;
        text.Content = content;

        // Words move whole unless one is wider than the line, and Chinese may break between
        // characters. But a full stop may not begin a line, an opening bracket may not end one,
        // and a number stays in one piece.
        Assert.Equal(lines, ShownLines());
    }

    [Theory]
    [InlineData("the city has gone quiet", "the city has gone", "the city has|gone quiet")]
    [InlineData("a unbreakable", "unbreakable.", "a|unbreakable")]
    [InlineData("hold the line\nnow", "hold the line", "hold the line|now")]
    public void BalancingEvensOutLinesWithoutAddingOneOrSplittingAWord(string content, string asWideAs, string lines)
    {
        text.Content = asWideAs;
        text.Rect.Width = text.PreferredWidth;
        (text.Content, text.BalancesLines) = (content, true);

        // Plain filling would give "the city has gone|quiet". Balancing narrows the lines as long
        // as their number stays the same and the longest word still fits.
        Assert.Equal(lines, ShownLines());
    }

    [Fact]
    public void PreferredSizeIsKnownAtOnceAndFollowsTagsAndWidth()
    {
        text.Content = "hold on";
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);
        text.Content = "<size=40>hold on</size>";

        Assert.Equal(2 * width, text.PreferredWidth, tolerance: 0.01);
        // The letters are twice as tall and, in a rect of the same width, take twice as many
        // lines. The preferred width ignores that wrapping.
        Assert.Equal(4 * height, text.PreferredHeight, tolerance: 0.01);
    }

    [Fact]
    public void ShrinkingMendsAnOverflowOnlyWhileTheTextStaysLegible()
    {
        (text.Content, text.Wraps) = ("a long caption", false);
        Assert.True(text.Overflows);

        text.ShrinksToFit = true;
        Assert.False(text.Overflows);

        text.Content = "a caption that is far too long";
        // Shrinking stops at a smallest size, so the longer caption still overflows.
        Assert.True(text.Overflows);
    }

    [Fact]
    public void CharactersWithoutAGlyphAreNamed()
    {
        text.Content = "Crit 暴击\n暴擊 ж";

        // The space and the line break have no glyph to show, but must not be reported.
        Assert.Equal("ж", text.MissingGlyphs);
    }

    string ShownLines() =>
        string.Join(
            '|',
            text.Shown.Lines.Select(line =>
                string.Concat(text.Shown.Letters[line.Letters].Select(letter => letter.Character))
            )
        );
}
