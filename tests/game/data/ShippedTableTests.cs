using System.Globalization;

namespace VornZededoz.Tests;

public sealed class ShippedTableTests
{
    [Fact]
    public void AllTablesLoadUnderAGermanLocale()
    {
        var culture = CultureInfo.CurrentCulture;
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
}
