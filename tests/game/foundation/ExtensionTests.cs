/*
 * Checks small helpers that do not depend on each other: number parsing, string splitting, list
 * edits, timers and mail drafts. Tests that need the game's clock or host start an empty game of
 * their own.
 */
using System.Globalization;

namespace VornZededoz.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void Numbers_read_the_same_under_a_decimal_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone of it takes the comma; finally restores the
        // old culture, which later tests on this thread could otherwise inherit.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal((1.5f, 1250.0, 0.0), ("1.5".ToFloat(), "1.25e3".ToDouble(), ((string?)null).ToDouble()));
            Assert.Equal([-3, 0, 0, 0], new[] { " -3 ", "1.5", "", null }.Select(text => text.ToInt32()));
            Assert.Throws<FormatException>(() => "1,5".ToDouble());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("a,b,", "a|b")]
    [InlineData(",a", "|a")]
    [InlineData("\"x\",\"y,z\"", "x|y,z")]
    [InlineData("a\"b,c", "a\"b|c")]
    public void The_splitter_honours_a_wrapper_only_at_the_start_of_a_piece(string text, string pieces) =>
        Assert.Equal(pieces.Split('|'), text.SplitToStringArray('"', removeWrapper: true, ','));

    [Fact]
    public void Subsets_include_both_ends_and_insertions_keep_to_their_places()
    {
        using var game = GameDriver.Empty();
        List<string> list = ["a", "b", "c", "d", "e"];
        // Five items put the middle at 5 / 2 = 2, between b and c.
        list.AddAtMiddlePosition("m");
        Assert.Equal(["b", "m", "c"], list.Subset("b", "c"));
        Assert.Equal(["b", "m", "c"], list.ToArray().Subset(1, 3));

        list.AddAtRandomPosition("x", count: 100);
        // A hundred random insertions leave e last, so the end is not among the places drawn.
        Assert.Equal(("e", 106), (list.LastItem(), list.Count));
    }

    [Fact]
    public void Setting_a_list_replaces_its_items_but_from_itself_keeps_them()
    {
        List<int> list = [1, 2, 3];
        list.Set([4, 5]);
        Assert.Equal([4, 5], list);
        // Clearing the list before copying would empty the source here, as both are the same list.
        list.Set(list);
        Assert.Equal([4, 5], list);
    }

    [Fact]
    public void Only_the_accurate_timer_keeps_the_excess()
    {
        using var game = GameDriver.Empty();
        game.Tick();
        float plain = 0.99f,
            accurate = 0.99f;
        Assert.True(CvUpdateTimer.UpdateTimer(1, ref plain) && CvUpdateTimer.UpdateTimerAccuracy(1, ref accurate));
        Assert.Equal(0, plain);
        // 0.99 + Delta - 1 leaves Delta - 0.01 as the excess; the plain timer drops it to 0.
        Assert.Equal(Time.Delta - 0.01, accurate, 1e-6);
    }

    [Fact]
    public void A_mail_draft_has_its_subject_and_body_escaped()
    {
        using var game = GameDriver.Empty();
        CvEmail.SendEmail("help@example.com", "a b+c", "x&cc=y");
        Assert.Equal(
            "mailto:help@example.com?subject=a%20b%2Bc&body=x%26cc%3Dy",
            Assert.Single(game.Host.Opened).AbsoluteUri
        );
    }
}
