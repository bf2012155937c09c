/*
 * Plays the game through GameDriver to check what levelling up costs and changes in the laboratory
 * and the mine. Expected prices are summed from the same data tables that the game reads, then
 * compared with the button labels, the save and the managers' figures. Laboratory tests start with
 * OpenLaboratory and set their means through SetGold, while mine tests put level and enzyme into
 * the prepared save or write them before a tick. The last tests cover the folding of the spread
 * buttons and the rule for showing decimals.
 */
namespace VornZededoz.Tests;

/// <summary>The x1, x10 and x50 buttons of the laboratory and of the mine.</summary>
public class LevelUpTests
{
    /// <summary>
    /// Cast to int, this is the index into both the save's upgrade levels and the manager's
    /// labData.
    /// </summary>
    const GNBDataTableLab.Type Guns = GNBDataTableLab.Type.GunResearch;
    const string GunCell = "Canvas/UILaboratory/LaboratoryCellList/WeaponsCell";
    const string MineCell = "Canvas/UIMine/Mine/MineCell";

    /// <summary>
    /// Rows give the button, the level before and the level after. A bulk purchase stops at the
    /// last level: x10 from 86 ends at 90 and charges for four levels, not ten.
    /// </summary>
    [Theory]
    [InlineData("Button", 0, 1)]
    [InlineData("Bulk/Button10", 0, 10)]
    [InlineData("Bulk/Button50", 5, 55)]
    [InlineData("Bulk/Button10", 86, 90)]
    public void ResearchChargesThePriceShown(string button, int from, int to)
    {
        using var game = OpenLaboratory(from);
        // A level's Price is the cost of reaching it, so the sum starts one above the present
        // level. Range takes a count as its second argument: from 5 to 55 it yields the 50 levels
        // 6 to 55.
        var price = Enumerable.Range(from + 1, to - from).Sum(level => GNBDataTableLab.Instance.Get(Guns, level).Price);
        // Exactly the price is given, so the 0 gold asserted below proves that the label and the
        // charge agree.
        SetGold(game, price);
        // Holding the x1 button spreads out the x10 and x50 ones. The hold must not buy anything
        // itself, or the gold would no longer cover the purchase that follows.
        game.Hold($"{GunCell}/Button");
        Assert.Contains($">{UILayer.CurrencyToString(price)}<", TextAt(game, $"{GunCell}/{button}/Price"));
        game.Click($"{GunCell}/{button}");

        Assert.Equal(to, game.Save.gnb_lab.GNB_Lab_UpgradeLevel[(int)Guns]);
        Assert.Equal(0, game.Save.resource.gold);
        // The manager keeps its own current research data beside the save, and a purchase has to
        // move both.
        Assert.Equal(to, GNBDataManager.Instance.labData[(int)Guns].data!.level);
    }

    /// <summary>
    /// The mine's last level is 1020, so x50 from 1010 buys and charges for ten levels.
    /// </summary>
    [Theory]
    [InlineData("LevelUpButton", 1, 2)]
    [InlineData("Bulk/Button10", 1, 11)]
    [InlineData("Bulk/Button50", 7, 57)]
    [InlineData("Bulk/Button50", 1010, 1020)]
    public void TheMineChargesThePriceShown(string button, int from, int to)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { MineLevel = from });
        game.Choose("IconMine");
        var table = GNBDataTableFactoryGold.Instance;
        // The chained assignment puts the sum into the save and into price at once, so the enzyme
        // held is exactly what the purchase costs.
        var price = game.Save.resource.enzyme = Enumerable
            .Range(from + 1, to - from)
            .Sum(level => table.Get(level).Price);
        game.Tick();
        game.Hold($"{MineCell}/LevelUpButton");
        Assert.Contains($">{UILayer.CurrencyToString(price)}<", TextAt(game, $"{MineCell}/{button}/Price"));
        game.Click($"{MineCell}/{button}");

        Assert.Equal((to, 0), (game.Save.gnb_factory.gnb_factory_goldLevel, game.Save.resource.enzyme));
        // The yield must follow the new level at once, with no time run between the click and this
        // check.
        Assert.Equal(table.Get(to).GoldPerSecond, UIMineManager.Instance.generateTotalGoldPerSecond);
        Assert.Contains(">0<", TextAt(game, $"{MineCell}/Present/Enzyme/Text"));
    }

    /// <summary>
    /// The first row is short of the price of level 1. The second has gold in plenty, but 90 is the
    /// last level.
    /// </summary>
    [Theory]
    [InlineData(0, 119)]
    [InlineData(90, 1e90)]
    public void NoResearchWithoutTheMeansOrPastTheMaximum(int level, double gold)
    {
        using var game = OpenLaboratory(level);
        SetGold(game, gold);
        Assert.False(game.Find($"{GunCell}/Button").Require<Button>().IsInteractable);

        // The buttons' states lag by up to a second, so the purchase has to check for itself.
        game.Find($"{GunCell}/Button").Require<Button>().Click();
        // Level and gold are compared together, so neither a free level nor a charge without a
        // level can pass.
        Assert.Equal((level, gold), (game.Save.gnb_lab.GNB_Lab_UpgradeLevel[(int)Guns], game.Save.resource.gold));
        Assert.Equal(level == 0, TextAt(game, $"{GunCell}/Ability").Contains(Texts.Get("lab014")));
        // At level 0 the labels still show real prices, so none reads 0. At level 90 nothing is
        // left to buy and the three of them read 0.
        Assert.All(Prices(game.Find(GunCell).Require<UILaboratoryCell>().m_buttons), p => Assert.Equal(level != 0, p));
    }

    /// <summary>
    /// The mine's lower case is level 1 where the laboratory's is 0, hence the comparison with 1 in
    /// the last assertion.
    /// </summary>
    [Theory]
    [InlineData(1, 2249)]
    [InlineData(1020, 1e300)]
    public void NoMineLevelWithoutTheMeansOrPastTheMaximum(int level, double enzyme)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { MineLevel = level, Enzyme = enzyme });
        game.Choose("IconMine");
        game.Click($"{MineCell}/LevelUpButton");

        Assert.False(game.Find($"{MineCell}/LevelUpButton").Require<Button>().IsInteractable);
        Assert.Equal((level, enzyme), (game.Save.gnb_factory.gnb_factory_goldLevel, game.Save.resource.enzyme));
        Assert.All(Prices(game.Find(MineCell).Require<UIMineGoldCell>().m_buttons), p => Assert.Equal(level != 1, p));
    }

    /// <summary>
    /// Reaches the maximum by buying, not by loading it, so the labels have to be refreshed by the
    /// purchase itself.
    /// </summary>
    [Fact]
    public void TheMinesLastLevelBoughtLeavesEachPriceAtNothing()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { MineLevel = 1019, Enzyme = 1e300 });
        game.Choose("IconMine");
        game.Click($"{MineCell}/LevelUpButton");

        Assert.Equal(1020, game.Save.gnb_factory.gnb_factory_goldLevel);
        Assert.All(Prices(game.Find(MineCell).Require<UIMineGoldCell>().m_buttons), Assert.True);
    }

    [Fact]
    public void TheGoldCatchesUpWithAPurchaseAtTheNextSecond()
    {
        using var game = OpenLaboratory(0);
        SetGold(game, 1e9);
        var gold = game.Opened<UILaboratoryLayer>().m_goldText;
        // Taken after SetGold has let the label catch up, so a later difference can come only from
        // the purchase: the mine is stopped.
        var shown = gold.Content;
        game.Click($"{GunCell}/Button");
        Assert.Equal(shown, gold.Content);

        game.Run(1);
        Assert.NotEqual(shown, gold.Content);
    }

    [Fact]
    public void ResearchResetToNothingShowsNoEffect()
    {
        using var game = OpenLaboratory(5);
        // Choosing the icon of the open screen closes it. The level is then reset while the screen
        // is shut, so reopening has to replace the text left from level 5.
        game.Choose("IconResearch");
        Assert.False(game.IsOpen<UILaboratoryLayer>());
        game.Save.gnb_lab.GNB_Lab_UpgradeLevel[(int)Guns] = 0;
        // Makes the manager read the level again, since the line above changes the save alone.
        GNBDataManager.Instance.ReLoadAllData();
        game.Choose("IconResearch");

        Assert.Contains(Texts.Format("lab011", UpgradeTexts.Present("+0%")), TextAt(game, $"{GunCell}/Ability"));
    }

    /// <summary>
    /// Four screens share the spread button. Back closes the screen half a second into a press, and
    /// the release comes when the button is already gone.
    /// </summary>
    [Theory]
    [InlineData("IconResearch", GunCell + "/Button")]
    [InlineData("IconMine", MineCell + "/LevelUpButton")]
    [InlineData("IconHero", "UIHero/HeroDataView/LevelUpButton")]
    [InlineData("IconImplant", "LevelUpButton")]
    public void APressCutOffByTheBackKeyLeavesTheBulkButtonsFoldedWhenTheScreenComesBack(string icon, string button)
    {
        using var game = GameDriver.Start(
            PreparedSave.AtTier(31) with
            {
                Enzyme = 1e15,
                Gold = 1e9,
                Biochips = 100_000,
                Edit = save => save.OwnImplant(GNBDataTableImplant.Category.EnzymeAcquireAmount_GetByZombieNormal, 3),
            }
        );
        game.Choose(icon);
        var spread = game.Find(button).Require<UISpreadButton>();
        // The place is taken while the button is on the screen, because the release below needs it
        // after the button has become inactive.
        var place = ScreenPlace.Of(spread.SceneObject);
        game.Press(place);
        game.Run(0.5);
        game.PressBack();
        game.Release(place);
        game.Settle();
        Assert.False(spread.SceneObject.IsActiveInHierarchy);

        game.Choose(icon);
        // Past a long press's second, and past the five seconds after which spread buttons fold.
        var shown = new List<bool>();
        // The runs add up, so the bulk buttons are looked at 2 and then 8 seconds after the screen
        // comes back.
        foreach (var seconds in new[] { 2, 6 })
        {
            game.Run(seconds);
            shown.Add(spread.m_spreadButtons.Any(bulk => bulk.IsActive));
        }
        Assert.Equal([false, false], shown);
    }

    /// <summary>
    /// A half counts as a decimal worth showing, while 0.015 is too small and is treated like a
    /// whole number.
    /// </summary>
    [Theory]
    [InlineData(12.5, true)]
    [InlineData(12.015, false)]
    [InlineData(12, false)]
    public void ResearchShowsDecimalsOnlyWhereTheyMatter(double value, bool shown) =>
        Assert.Equal(shown, UILaboratoryCell.IsContainPointValue(ref value));

    /// <summary>With the mine stopped, so that only purchases change the gold.</summary>
    static GameDriver OpenLaboratory(int level)
    {
        var game = GameDriver.Start(
            PreparedSave.AtTier(11) with
            {
                Edit = save => save.gnb_lab.GNB_Lab_UpgradeLevel[(int)Guns] = level,
            }
        );
        UIMineFactoryManager.Instance.IsEnabled = false;
        game.Choose("IconResearch");
        return game;
    }

    /// <summary>
    /// Runs for 1.1 seconds after the write, just past the second by which the buttons lag, so
    /// labels and buttons have caught up when this returns.
    /// </summary>
    static void SetGold(GameDriver game, double gold)
    {
        game.Save.resource.gold = gold;
        game.Run(1.1);
    }

    /// <summary>
    /// The content includes its markup, which is why tests look for a number with its angle
    /// brackets: a bracketed 0 cannot match inside 120.
    /// </summary>
    static string TextAt(GameDriver game, string path) => game.Find(path).Require<Text>().Content;

    /// <summary>Whether each of the three price labels reads 0, the x10 and x50 ones shown or not.</summary>
    static bool[] Prices(LevelUpButtons buttons) =>
        [
            .. new[] { buttons.m_cellButton, buttons.m_cell10LevelUpButton, buttons.m_cell50LevelUpButton }.Select(
                button => button.ButtonText.Content.Contains(">0<")
            ),
        ];
}
