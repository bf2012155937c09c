/*
 * Checks the implant screen: drawing new kinds, levelling them, selling them for crystals, and the
 * texts and the awaken button around them. Open prepares a save at tier 31 with the given biochips
 * and implants and returns the running game with its screen. Rows are listed newest first, so the
 * implant passed last to Open is row 0, the one that OfferForSale sells. Prices are read from the
 * game's tables through DrawPrice and LevelPrices.
 */
using static VornZededoz.Data.GNBDataTableImplant;
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Tests;

public class ImplantTests
{
    const Category Gland = Category.EnzymeAcquireAmount_GetByZombieNormal;
    const string DrawButton = "Draw/PullUpButton";

    static GameSaveDataGNBImplant Implants => GameSaveDataManager.Instance.gnb_implant;

    [Fact]
    public void DrawsGiveEachKindOnceNewestFirstAndAreSavedAtOnce()
    {
        using var game = Open(biochips: 100_000, out var screen);
        // A draw's price depends on how many implants are owned, so the 22 draws cost the prices
        // for 0 to 21 owned.
        var prices = Enumerable.Range(0, 22).Sum(DrawPrice);
        for (var owned = 1; owned <= 22; owned++)
        {
            game.Click(screen, DrawButton);

            // The second click falls while the new row is still dropping in.
            game.Click(screen, DrawButton);
            game.Run(0.5);
            Assert.Equal(owned, Implants.openCount);
            // The save appends a new kind at the end of its list, while the screen shows it at the
            // top.
            Assert.Equal((Category)Implants.openImplant[^1], game.ImplantRows()[0].Kind);
        }
        Assert.False(screen.Offers(DrawButton));
        Assert.Null(SceneObject.Find("UIImplant/Owned/Explanation"));

        game.Restart(crash: true);
        game.EnterBattle();
        // Sorted, the kinds must be exactly 0 to 21, which rules out both a repeated and a missing
        // one.
        Assert.Equal(Enumerable.Range(0, 22), Implants.openImplant.Order());
        Assert.Equal(100_000 - prices, Implants.bioChip);
    }

    [Theory]
    [InlineData("LevelUpButton", 1, 2, 1)]
    [InlineData("Button10", 1, 11, 10)]
    [InlineData("Button10", 97, 100, 10)]
    public void LevellingChargesForTheLevelsGainedAndIsSavedAtOnce(string button, int from, int to, int counted)
    {
        using var game = Open(biochips: 0, out _, (Gland, from));
        var row = game.ImplantRows()[0];
        // Exactly the price of the levels gained, so the balance must end at 0. From 97 to 100
        // three levels are paid for, while the statistics count the button's full 10.
        Implants.bioChip = LevelPrices(from + 1, to);
        game.Tick();
        // The hold brings out the bulk buttons. It must not level anything itself, or the
        // single-level case would end above 2.
        game.Hold(row.SceneObject.Path + "/LevelUpButton");
        game.Click(row, button);
        Assert.Equal($"Lv. {to}", row.Reads("Level/Text"));
        Assert.False(row.Offers("LevelUpButton"));

        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal((to, 0), (Implants.levelList[(int)Gland], Implants.bioChip));
        Assert.Equal(counted, StatisticsDataManager.Instance.implantStatistics.totalImplantLevelUpCount);
    }

    [Fact]
    public void RowsGivePercentagesExceptForWavesAndJasonsHasNoAttackAfterItsLineBreak()
    {
        using var game = Open(
            0,
            out _,
            (Gland, 1),
            (Category.CoolTime_Jason, 1),
            (Category.Wave_DecreaseNormalWaveInTier, 2)
        );

        // The order is the reverse of the one passed to Open. Jason's text keeps its line break
        // with nothing after it, and the waves are a plain count without a percent sign.
        Assert.Equal(
            ["Waves per stage -2\nAll damage +30%", "Jason's cooldown -6%\n", "Zombie enzyme +10%\nAll damage +20%"],
            game.ImplantRows().Select(row => row.Reads("Ability"))
        );
    }

    [Fact]
    public void ASaleHappensOnceAndCostsCrystals()
    {
        using var game = Open(0, out _, (Category.Cost_Lab, 1), (Category.Critical_Damage, 1), (Gland, 7));
        ScreenFixture.Pin(SellImplantBasisCostCrystal, 100);
        ScreenFixture.Pin(SellImplantIncreaseCostCrystal, 25);
        ScreenFixture.Pin(SellImplantRateOfReturnBiochip, 0.5);
        var crystals = game.Save.resource.crystal;

        // 100 + 3 × 25, rounded to tens, is 180.
        crystals.Add(GameSaveDataCrystal.CrystalSource.InPlay, 179 - crystals.Get());
        var popup = OfferForSale(game);
        game.Click(popup, "SellButton");
        Assert.Equal(3, Implants.openCount);
        game.PressBack();
        game.Settle();
        Assert.True(game.IsOpen<UIImplantLayer>() && !game.IsOpen<UIPopupImplantInfo>());

        // 179 + 1001 = 1180 crystals, which leaves 1000 after one sale at 180.
        crystals.Add(GameSaveDataCrystal.CrystalSource.InPlay, 1001);
        game.Click(OfferForSale(game), "SellButton");
        // Two more attempts on the popup got from the first offer, one by click and one by calling
        // its handler. A repeated sale would change the crystals, the biochips and the rows
        // checked below.
        game.Click(popup, "SellButton");
        popup.OnButtonClicked();
        game.Settle();

        // The draw price of the third implant, bought with two owned, comes back in full. Of the
        // prices for levels 2 to 7 half is returned, by the rate of 0.5 pinned above.
        Assert.Equal((1000, DrawPrice(2) + LevelPrices(2, 7) / 2), (crystals.Get(), Implants.bioChip));
        Assert.Equal(180, StatisticsDataManager.Instance.itemStatistics.totalUsedCrystal);
        Assert.Equal(0, Implants.Value(Gland));
        Assert.Equal([Category.Critical_Damage, Category.Cost_Lab], game.ImplantRows().Select(row => row.Kind));
    }

    [Fact]
    public void WhileTheSellPopupGrowsOnlyTheKindItQuotesCannotBeLevelled()
    {
        using var game = Open(100_000, out _, (Category.Cost_Lab, 3), (Gland, 3));
        var rows = game.ImplantRows();
        game.Click(rows[0], "SellButton");
        // The clicks follow each other without a pause, so the popup is still growing. Row 0 must
        // stay at the level 3 that it quotes, while row 1 rises to 4.
        game.Click(rows[0], "LevelUpButton");
        game.Click(rows[1], "LevelUpButton");

        Assert.Equal((3, 4), (Implants.levelList[(int)rows[0].Kind], Implants.levelList[(int)rows[1].Kind]));
    }

    [Fact]
    public void LeavingTheScreenWhileThePopupGrowsDoesNotLeaveTheBattlePaused()
    {
        using var game = Open(0, out _, (Gland, 1));
        game.Click(game.ImplantRows()[0], "SellButton");
        // The same icon is chosen twice while the popup is still on its way, and the battle must
        // be running afterwards.
        game.Choose("IconHero", "IconHero");

        Assert.False(game.IsBattlePaused());
    }

    [Theory]
    [InlineData(31)]
    [InlineData(40)]
    public void TheAwakenButtonNamesTheStageAtWhichItOpens(int openingTier)
    {
        using var game = Open(0, out var screen);
        // The constant changes while the screen is already open, so time has to pass before the
        // button is read. The save's tier of 31 meets an opening tier of 31, but 40 keeps the
        // button locked and adds the stage to its caption.
        ScreenFixture.Pin(ContentsOpenAwaken, openingTier);
        game.Run(0.6);

        var caption = $"<size=25>{Texts.Get("imp002")}</size>";
        var locked = FontSizeType.Small_A.Wrap(
            FontSizeType.Mid_B.Wrap(caption + "\n") + $"<size=20>{Texts.Get("imp004")} 40</size>"
        );
        Assert.Equal(
            openingTier == 31 ? (true, FontSizeType.Mid_B.Wrap(caption)) : (false, locked),
            (screen.Offers("Awakening/AwakenButton"), screen.m_awakenButton.ButtonText.Content)
        );
    }

    [Fact]
    public void BeforeTheFirstImplantEachStepIsLabelledInTheSmallerSizeWithoutAColourOfItsOwn()
    {
        using var game = Open(biochips: 0, out var screen);
        var explanation = screen.m_explantObject;
        Text[] steps = [explanation.m_effect1Text, explanation.m_effect2Text, explanation.m_effect3Text];
        var labels = Enumerable.Range(1, 3).Select(step => FontSizeType.Small_A.Wrap($"Step{step}\n"));

        // Whole strings are compared, so a colour tag around a label or a step would fail the
        // test.
        Assert.Equal(
            labels.Select((label, index) => label + Texts.Sized($"imp06{index + 1}", FontSizeType.Small_B)),
            steps.Select(text => text.Content)
        );
    }

    /// <summary>
    /// Implants are given to the save in the order of the arguments, which decides the order of the
    /// rows. The method returns once the implant screen is open.
    /// </summary>
    static GameDriver Open(int biochips, out UIImplantLayer screen, params (Category Kind, int Level)[] owned)
    {
        var game = GameDriver.Start(
            PreparedSave.AtTier(31) with
            {
                Biochips = biochips,
                Edit = save => Array.ForEach(owned, implant => save.OwnImplant(implant.Kind, implant.Level)),
            }
        );
        game.Choose("IconImplant");
        screen = game.Opened<UIImplantLayer>();
        return game;
    }

    static UIPopupImplantInfo OfferForSale(GameDriver game)
    {
        game.Click(game.ImplantRows()[0], "SellButton");
        return game.WaitFor<UIPopupImplantInfo>();
    }

    /// <summary>
    /// Takes the number already owned, not the number of the draw: the first implant costs
    /// DrawPrice(0).
    /// </summary>
    static int DrawPrice(int owned) => HeroDataTableImplantRequiredChip.Instance.Get(owned)!.requiredChipAmount;

    /// <summary>
    /// Sums the table's price for each level reached, both ends included, so going from level 1 to
    /// 7 is LevelPrices(2, 7). The prices are those of Gland, the kind that the tests level or
    /// sell.
    /// </summary>
    static int LevelPrices(int first, int last) =>
        Enumerable
            .Range(first, last - first + 1)
            .Sum(level => GNBDataTableImplant.Instance.Get(Gland, level).requiredBioChips);
}
