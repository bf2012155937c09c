/*
 * Runs the packaged design files through the real loading, in places where a locale, binary
 * fractions or quotes could spoil them.
 */
using System.Globalization;

namespace VornZededoz.Tests;

public sealed class ShippedTableTests
{
    [Fact]
    public void AllTablesLoadUnderAGermanLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so parsing or printing by the current culture would
        // break 0.1 and 1.50K. The old culture is put back in the finally block because the thread
        // outlives the test.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            using var game = GameDriver.Empty(new() { Locale = "de-DE" }).LoadTables();

            Assert.Equal(28, DesignTables.All().Distinct().Count(table => table.isDoneParsing));
            Assert.Equal(0.1f, HeroDataTableDefinition.Instance.Get(1)!.attackIntervalTapping);
            Assert.Equal("1.50K", ExpMarkDataTable.Instance.ValueToStringWithExponent(1500));
            Assert.All(
                TablesVerb.Sheets(),
                sheet => Assert.True(game.World.Content.ReadText(sheet.Path) == sheet.Text, sheet.Path)
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheCountersShowASavedAmountAsItIsWritten()
    {
        // Both amounts are awkward in binary: 2.3 * 100 and 4.35 * 100 come out just below 230 and
        // 435, so plain cutting would show 2.29K and 4.34M.
        using var game = GameDriver.Start(new PreparedSave { Enzyme = 2300, Gold = 4_350_000 });
        game.EnterBattle();
        game.Run(1.5);

        Assert.Equal(("2.30K", "4.35M"), (Counter("UI_Coin"), Counter("UI_Gold")));

        string Counter(string name) => game.Find($"Canvas/{name}/Amount").Require<CvUISpriteStringPanel>().data;
    }

    [Fact]
    public void SimplifiedChineseQuotesKeepTheHeroGuidesTextsApart()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2));
        game.EnterBattle();
        game.ChangeLanguage("ChineseSimplified").EnterBattle();

        // A misread quote would run one text into the next, so the end of the first and the start
        // of the second are compared.
        Assert.EndsWith("</color>。", Texts.Get("ntu009"));
        Assert.StartsWith("火力更猛了！", Texts.Get("ntu010"));
    }
}
