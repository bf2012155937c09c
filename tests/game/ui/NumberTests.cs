/*
 * Covers how numbers become pictures: splitting an amount into mantissa and exponent, string
 * panels that reuse glyphs, numbers that roll to a new value, and digit panels. Most tests set a
 * value, let time pass if something animates, and then read the sprites back as text. Glyphs are
 * ordered by their x position first, because the order in the hierarchy need not be the reading
 * order.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class NumberTests : CanvasFixture
{
    /// <summary>
    /// A digit's sprite sits at the index of its value, with the point and the K after the ten
    /// digits.
    /// </summary>
    static readonly Sprite[] digits = [.. "0123456789.K".Select(character => SpriteFont.Small.Word($"{character}"))];

    [Theory]
    [InlineData(-5, -5, 0)]
    [InlineData(999, 999, 0)]
    [InlineData(1000, 1, 3)]
    [InlineData(2.5e7, 25, 6)]
    public void Amounts_split_at_multiples_of_three_and_join_again(double total, double mantissa, int exponent)
    {
        CurrencyHelper.GetTotalCurrencyToExponential(total, out var number, out var power);
        Assert.Equal((mantissa, exponent), (number, power));
        Assert.Equal(total, CurrencyHelper.GetExponentialCurrencyToTotal(number, power));
    }

    [Fact]
    public void An_infinite_amount_returns()
    {
        // Infinity stays infinite however often it is divided, so a split that only waits for a
        // value below 1000 would never come back.
        CurrencyHelper.GetTotalCurrencyToExponential(double.PositiveInfinity, out var number, out _);
        Assert.Equal(double.PositiveInfinity, number);
    }

    [Fact]
    public void A_string_panel_reuses_its_glyphs_and_skips_characters_that_have_none()
    {
        var panel = new SceneObject().Add(StringPanel(SpriteFont.Damage, onCanvas: false));
        panel.data = "123456";
        // Three of the six glyph objects stay in use and the rest are only hidden. The sign
        // without a picture keeps its place as an active glyph with no sprite.
        panel.data = "1§2";

        Assert.Equal(6, panel.dataUnitList.Count);
        Assert.Equal(
            ["1", null, "2"],
            panel.dataUnitList.Where(unit => unit.IsActive).Select(unit => unit.Require<SpriteRenderer>().Sprite?.Name)
        );
        Assert.True(panel.Height > 0);
        Assert.Equal(
            "PIERCE!",
            panel.GetSprite(CvUISpriteStringPanel.GetSpecialChar(CvUISpriteStringPanel.SpeicalCharEnum.CHUANTOU))?.Name
        );
    }

    [Fact]
    public void A_glyph_keeps_the_layer_and_order_that_it_was_made_with()
    {
        var panel = new SceneObject().Add(StringPanel(SpriteFont.Damage, onCanvas: false));
        (panel.spriteSortingLayer, panel.spriteSortingOrder) = ("Hero Effect", 50);
        panel.data = "1";
        (panel.spriteSortingLayer, panel.spriteSortingOrder) = ("Text", 60);
        // The first glyph is reused from the string before and keeps its old layer; only the
        // second is made now and takes the new settings.
        panel.data = "12";

        Assert.Equal(
            [("Hero Effect", 50), ("Text", 60)],
            panel
                .dataUnitList.Select(unit => unit.Require<SpriteRenderer>())
                .Select(r => (r.SortingLayer, r.SortingOrder))
        );
    }

    [Fact]
    public void A_new_string_brings_back_every_glyph_that_was_scaled_away()
    {
        var panel = new SceneObject().Add(StringPanel(SpriteFont.Damage, onCanvas: true));
        panel.data = "123";
        // One glyph is shrunk to nothing, as an effect might leave it, and one is enlarged. The
        // shorter string must reset all three, even the one it does not use.
        foreach (var (unit, scale) in panel.dataUnitList.Zip((float[])[0, 2.5f, 1]))
            unit.Transform.LocalScale = new(scale);

        panel.data = "45";
        Assert.All(panel.dataUnitList, unit => Assert.Equal(Vector3.One, unit.Transform.LocalScale));
    }

    [Fact]
    public void Placing_glyphs_again_keeps_their_heights_and_starts_the_first_hidden_one_where_the_string_ends()
    {
        var panel = new SceneObject().Add(StringPanel(SpriteFont.Damage, onCanvas: true));
        panel.data = "123";
        var first = panel.dataUnitList[0].Transform;
        first.LocalPosition += new Vector3(0, 7, 0);
        // Placing again may move glyphs sideways only, so the raised one stays at 7; a new string,
        // checked below, puts it back to 0.
        panel.UpdatePosition();
        Assert.Equal(7, first.LocalPosition.Y);

        panel.data = "1";
        Assert.Equal(0, first.LocalPosition.Y);
        // Centred, the string ends as far right of the middle as it starts left of it.
        Assert.Equal(-first.LocalPosition.X, panel.dataUnitList[1].Transform.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(CvUINumber.AlignmentHorizontal.Left)]
    [InlineData(CvUINumber.AlignmentHorizontal.Right)]
    public void A_rolling_number_reads_left_to_right_with_its_point_and_mark(CvUINumber.AlignmentHorizontal alignment)
    {
        var number = ShowNumber(alignment);
        // One number takes the values in turn, so signs left from a longer one must vanish. 12345
        // reads 12.34K with the third decimal dropped, and 2000 needs no point.
        foreach (var (value, text) in ((double, string)[])[(12345, "12.34K"), (2000, "2K"), (57, "57"), (52, "52")])
        {
            number.SetNumber(value, animate: true, animationTime: 1);
            // Runs slightly longer than the one-second roll so that the final digits are in place.
            game.Run(1.1);
            var shown = number.SceneObject.GetAllInChildren<Image>().Where(image => image.IsEnabled);
            Assert.Equal(
                text,
                string.Concat(shown.OrderBy(image => image.Transform.Position.X).Select(image => image.Sprite))
            );
        }
    }

    [Fact]
    public void A_digit_rolls_upward_through_the_digits()
    {
        var number = ShowNumber(CvUINumber.AlignmentHorizontal.Right);
        // Set without animation, 7 is a firm start. Rolling to 2 must pass 9 and wrap to 0 instead
        // of counting down.
        number.SetNumber(7, animate: false, 0);
        number.SetNumber(2, animate: true, animationTime: 1);
        List<int> passed = [];
        for (var tick = 0; tick < 62; tick++)
        {
            passed.Add(number.m_numberUnitList[0].Number);
            game.Tick();
        }
        // Distinct keeps the order of first appearance, which turns the samples of each tick into
        // the sequence of digits passed.
        Assert.Equal([7, 8, 9, 0, 1, 2], passed.Distinct());
        Assert.False(number.m_numberUnitList[0].IsPlayAnimation);
    }

    [Fact]
    public void Both_digit_panels_follow_a_number_that_gets_shorter()
    {
        var unit = Layout.Node("Unit").With(new SpriteRenderer());
        var remade = new SceneObject().Add(
            new CvUINumberPanel { numberPanelUnitTemplate = unit, spriteArray = digits }
        );
        var kept = new SceneObject().Add(
            new CvUINumberPanelNew { numberPanelUnitTemplate = unit, spriteNumberArray = digits }
        );
        remade.number = kept.number = 90210;
        // Going from five digits to three leaves two to get rid of, and the zero inside 407 must
        // still be drawn.
        remade.number = kept.number = 407;
        game.Tick();
        foreach (var panel in (DigitPanel[])[remade, kept])
        {
            var shown = panel
                .SceneObject.GetAllInChildren<SpriteRenderer>()
                .OrderBy(digit => digit.Transform.Position.X);
            Assert.Equal("407", string.Concat(shown.Select(digit => digit.Sprite)));
        }
    }

    /// <summary>
    /// The alignment is set before Show wakes the component, and the test receives the same
    /// instance to drive.
    /// </summary>
    CvUINumber ShowNumber(CvUINumber.AlignmentHorizontal alignment)
    {
        var number = new CvUINumber
        {
            m_numberPanelUnitTemplate = Icon(digits[0], size: 20),
            spriteArray = digits,
            alignmentHorizontal = alignment,
        };
        Show(Group("Number", default).With(number));
        return number;
    }
}
