/*
 * Checks awakening, the reset that trades a run's progress for biochips: the payout shown, the
 * amount paid, what survives and what is wiped, and the intro that follows. Most tests start from
 * the shared save, replace a few table constants, open the awakening screen and press a button.
 * Start swaps in a small payout table, so the expected numbers can be worked out by hand from it.
 * Where saving matters, the game is restarted as after a crash and the reloaded save and
 * statistics are compared.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Tests;

public class AwakeningTests
{
    const GNBDataTableImplant.Category Foundry = GNBDataTableImplant.Category.ImplantAcquireAmount;

    /// <summary>Pays 4 for levels, 22 for the stage and 6 for an implant of 25%: see <see cref="Start"/>.</summary>
    static readonly PreparedSave run = PreparedSave.AtTier(31, wave: 4) with
    {
        Heroes = 2,
        SkillLevel = 2,
        MineLevel = 30,
        Enzyme = 5000,
        Gold = 700,
        Crystals = 400,
        Biochips = 5,
        Edit = save =>
        {
            save.gnb_heroes.HeroLevel(Identifier.Jason, 45);
            save.gnb_heroes.HeroLevel(Identifier.Amy, 19);
            save.gnb_heroes.HeroLevel(Identifier.Kurt, 60);
            save.OwnImplant(Foundry, 11);
        },
    };

    static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    // The next step pays 20 + 2 × 9 / 3 + 9 × 2 = 44, and 11 more for the implant.
    [Theory]
    [InlineData(1, "32", 55, false)]
    [InlineData(1.5, "48 32", 82, true)]
    [InlineData(1000, "32000 ", 55000, false)]
    public void ThePayoutIsShownPartByPart(double multiplier, string total, int next, bool isStruckThrough)
    {
        // At 1.5 the total becomes 48 with the old 32 struck through beside it, and the next
        // step's 55 becomes 82.5, cut to 82. At 1000 the old total is left out, so just a trailing
        // space follows 32000 and nothing is struck.
        using var game = Start(run);
        ScreenFixture.Pin(BonusBiochipMultiply, multiplier);
        var screen = Open(game);
        string[] parts = ["Heroes", "Stage", "Implants", "Total"];

        Assert.Equal(["4", "22", "6", total], parts.Select(part => screen.Reads($"Payout/{part}/Number")));
        Assert.Equal($"Reach stage 40 to earn {next} biochips", screen.Reads("Next"));
        Assert.Equal(isStruckThrough, screen.SceneObject.GetInChildren<UIStrikeLine>()!.length > 0);
    }

    [Fact]
    public void TheMultipliedTotalTakesOnTheStrikeLinesColourAndTranslucency()
    {
        using var game = Start(run);
        ScreenFixture.Pin(BonusBiochipMultiply, 1.5);
        var colour = Color.Bytes(255, 96, 64, 128);
        game.Choose("IconImplant");
        // The colour is set on the implant screen's own awakening layer before the button opens
        // it, since the text is coloured from the line. The alpha of 128 shows that translucency
        // is carried over as well.
        game.Opened<UIImplantLayer>().m_awakenLayer.m_eventStrikeLine.lineImage.Color = colour;
        game.Click(game.Opened<UIImplantLayer>(), "AwakenButton");

        // The text reads "48 32". Taking characters while the colour matches must stop after the
        // space, which proves that the old total keeps another colour.
        var total = RichText.Parse(game.WaitFor<UIAwakenLayer>().m_totalBonusText.UIText.Content, baseSize: 20);
        Assert.Equal(
            ["4", "8", " "],
            total.TakeWhile(shown => shown.Color == colour).Select(shown => $"{shown.Character}")
        );
    }

    [Theory]
    [InlineData(300, "300")]
    [InlineData(299.5, "299.5")]
    public void TheSuperAwakeningShowsItsCrystalPriceAsTheTableHoldsIt(double price, string shown)
    {
        using var game = Start(run);
        // Pinned after Start, which pins a price of 300 itself; the later value has to win.
        ScreenFixture.Pin(SuperAwakenRequireCrystal, price);

        Assert.Equal(shown, Open(game).m_superAwakenButton.SecondText.Content);
    }

    // The payout is taken again on the reset save at tier 1. Awakening opens at tier 30, so that keeps what was shown;
    // opened from tier 1 (no content ships that), it would be the reset save's own 5.
    [Theory]
    [InlineData("AwakenButton", 32, 0, 30)]
    [InlineData("AwakenButton", 5, 0, 1)]
    [InlineData("SuperAwakenButton", 64, 300, 30)]
    public void AnAwakeningPaysOnceAndSurvivesACrashRightAfter(string button, int payout, int price, int openingTier)
    {
        using var game = Start(run);
        ScreenFixture.Pin(ContentsOpenAwaken, openingTier);
        var crystals = game.Save.resource.crystal.Get();
        var screen = Open(game);
        // The second click falls on a button that has already done its work. It must not add a
        // second payout, a second charge or a second count.
        game.Click(screen, button);
        game.Click(screen, button);
        Assert.True(game.HasReported("first-awakening"));

        game.Restart(crash: true);
        var save = game.EnterBattle().Save;
        // The save begins with 5 biochips. A normal awakening leaves 5 + 32 = 37, and a super one
        // pays 32 × 2 = 64 for 300 of the 400 crystals, leaving 69 biochips and 100 crystals.
        Assert.Equal((5 + payout, crystals - price), (save.gnb_implant.bioChip, save.resource.crystal.Get()));
        Assert.Equal(
            (1, payout),
            (Statistics.implantStatistics.totalAwakenCount, Statistics.implantStatistics.totalAcquiredBiochip)
        );
        Assert.Equal(price, Statistics.itemStatistics.totalUsedCrystal);
        // Implants outlive the reset with their levels, while the position, enzyme and gold go
        // back to the start.
        Assert.Equal(11, save.gnb_implant.levelList[(int)Foundry]);
        Assert.Equal(((1, 1), 0, 0), (game.Position, save.resource.enzyme, save.resource.gold));
    }

    // Each finger of a touch screen is a gesture of its own, and the scene switches only at the next tick.
    [Theory]
    [InlineData(true, false, 32, 0)]
    [InlineData(false, true, 64, 300)]
    [InlineData(true, true, 32, 0)]
    public void FingersLiftedTogetherAwakenOnce(bool onNormal, bool onSuper, int payout, int price)
    {
        // Enough crystals for two super awakenings.
        using var game = Start(run with { Crystals = 700 });
        var screen = Open(game);
        // Two fingers are used in every case. Where one button is named, both land on it, and
        // where both are named the normal button comes first, so its payout of 32 without a price
        // is the one expected.
        UIDoubleTextButton[] touched = (onNormal, onSuper) switch
        {
            (true, true) => [screen.m_normalAwakenButton, screen.m_superAwakenButton],
            (true, false) => [screen.m_normalAwakenButton, screen.m_normalAwakenButton],
            _ => [screen.m_superAwakenButton, screen.m_superAwakenButton],
        };
        // The second finger is shifted by 6 so that the two touches differ in place while still
        // aiming at their buttons.
        game.TouchTogether([
            .. touched.Select((button, finger) => ScreenPlace.Of(button.SceneObject) + new Vector2(6 * finger, 0)),
        ]);
        Assert.True(game.HasReported("first-awakening"));

        game.Restart(crash: true);
        var save = game.EnterBattle().Save;
        // A second super awakening would be affordable, so it would show here as 100 crystals left
        // in place of 400.
        Assert.Equal((5 + payout, 700 - price), (save.gnb_implant.bioChip, save.resource.crystal.Get()));
        Assert.Equal(
            (1, payout, price),
            (
                Statistics.implantStatistics.totalAwakenCount,
                Statistics.implantStatistics.totalAcquiredBiochip,
                Statistics.itemStatistics.totalUsedCrystal
            )
        );
    }

    [Fact]
    public void AnAwakeningHandsOverOnlyTheCrystalsInTheAirAndCountsNoWipedEnzymeOrGold()
    {
        using var game = Start(run);
        var crystals = game.Save.resource.crystal.Get();
        // The drones are still carrying their presents when the awakening comes. Enzyme and gold
        // would be wiped by the reset, so they must not enter the totals, but crystals survive it
        // and are handed over.
        DroneManager.Instance.RequestItemDrones(DroneController.Present.Enzyme, 5, 6, 10);
        DroneManager.Instance.RequestItemDrones(DroneController.Present.Gold, 5, 2, 10);
        DroneManager.Instance.RequestLikeRewardDrones(DroneController.Present.Crystal, 7, 0);
        (double, double, double) Earned() =>
            (
                Statistics.battleSceneStatistics.totalAcquiredEnzyme,
                Statistics.analyticsData.totalAcquiredItemEnzyme,
                Statistics.analyticsData.totalAcquiredItemGold
            );
        // Taken with the drones already under way, so any later difference comes from the
        // awakening.
        var earned = Earned();
        game.Click(Open(game), "AwakenButton");

        Assert.Equal(earned, Earned());
        Assert.Equal(crystals + 7, game.Save.resource.crystal.Get());
    }

    [Fact]
    public void CrystalsThatADronesVideoPaysSurviveAnAwakeningBeforeTheyLand()
    {
        using var game = Start(run);
        var crystals = game.Save.resource.crystal.Get();
        DroneManager.Instance.RequestPlayDrone(DroneController.Present.CrystalWidthAd, 5, 0);
        game.Click(game.WaitForDrone());
        game.Click(game.WaitFor<UIPopupDrone>(), "Button");
        game.Click(game.WaitFor<UIPopupDroneReward>(), "Button");
        // The awakening follows the reward popup at once, before the 5 crystals have landed.
        game.Click(Open(game), "AwakenButton");

        Assert.Equal(crystals + 5, game.Save.resource.crystal.Get());
    }

    [Fact]
    public void TheResetItselfIsWritten()
    {
        using var game = Start(run);
        // A kill count of 30 is saved first, so that the check after the restart can tell a
        // written reset from the older save.
        Statistics.battleSceneStatistics.SetKillZombies(30);
        GameSaveDataManager.SaveWithStatistics();
        // No save is requested after these two calls. The crash restart therefore finds the reset
        // only if the calls write it themselves, one for the save and one for the statistics.
        game.Save.AwakenFileInitialize();
        Statistics.AwakenFileInitialize();
        game.Restart(crash: true);

        Assert.Equal((1, 1), game.EnterBattle().Position);
        Assert.True(Statistics.battleSceneStatistics.currentKillZombies < 30);
        Assert.Equal(400, game.Save.resource.crystal.Get());
    }

    [Fact]
    public void AfterTheIntroJasonStartsOverAloneInAWorkingBattle()
    {
        using var game = Start(run);
        // The hero screen is visited before the awakening, so the run that ends had two heroes and
        // a used screen. The new one must hold Jason alone and still let him be upgraded through
        // that screen.
        game.Choose("IconHero");
        game.Run(2);
        Awaken(game);

        Assert.Equal(1, game.Director.HeroManager_Get().HeroCount());
        Assert.Equal(
            (1, 1),
            (game.Save.gnb_heroes.HeroLevel(Identifier.Jason), game.Save.gnb_heroes.HeroSkillLevel(Identifier.Jason))
        );
        game.FightUntil(() => GNBDataManager.Instance.enableUpgradeHero[(int)Identifier.Jason]);
        game.Choose("IconHero");
        game.Click("UIHero/HeroDataView/LevelUpButton");
        Assert.Equal(2, game.Save.gnb_heroes.HeroLevel(Identifier.Jason));

        game.Choose("IconImplant");
        // The new run begins at tier 1, below the tier at which awakening opens.
        Assert.False(game.Opened<UIImplantLayer>().Offers("Awakening/AwakenButton"));
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(1e30, true)]
    public void AWarpStartsTheNextRunFurtherOn(double gold, bool isCapped)
    {
        using var game = Start(run);
        (SystemDataTableRecord.Type, double)[] warp =
        [
            (AwakenWarp_Lv3, 16),
            (Item_AwakenWarpJasonLv, 140),
            (Item_AwakenWarpAmyLv, 20),
            (Item_AwakenWarpKurtLv, 1),
            (Item_AwakenWarpEdLv, 0),
            (Item_AwakenWarpLarryLv, 0),
            (Item_AwakenWarpMineLv, 5),
            (Item_AwakenWarpStartEnzymeAmount, 10),
            (Item_AwakenWarpStartEnzymeExponent, 3),
            (Item_AwakenWarpStartGoldAmount, gold),
            (Item_AwakenWarpStartGoldExponent, 0),
        ];
        foreach (var (constant, value) in warp)
            ScreenFixture.Pin(constant, value);
        ItemManager.Instance.Activate(HeroSkill.Type.Item_AwakenWarp_Level3);
        // The storage limit is read before the awakening, and it is this value that caps the gold
        // of 1e30. The save object is kept as well, since the reset changes it in place.
        var (save, storage) = (game.Save, UIMineManager.Instance.maxGoldNum);
        game.Click(Open(game), "AwakenButton");

        Assert.Equal((10_000, isCapped ? storage : gold), (save.resource.enzyme, save.resource.gold));
        // Index 0 belongs to no hero and is skipped. Ed and Larry stand at weapon level 1 although
        // their constants are 0; the hero count of 3 further down shows that they have not joined.
        Assert.Equal([140, 20, 1, 1, 1], save.gnb_heroes.gnb_heroes_weaponLevel[1..]);
        Assert.Equal(5, save.gnb_factory.gnb_factory_goldLevel);
        SkipIntro(game);
        Assert.Equal(((16, 1), 3), (game.Position, game.Director.HeroManager_Get().HeroCount()));
        Assert.Equal(16, UIItemAwakenWarpData.getCurrentAwakenWarpValue());
        game.FightUntil(() => game.Position.Wave > 1);
    }

    [Fact]
    public void WithoutCrystalsThereIsNoSuperAwakeningAndBackReturnsToTheImplants()
    {
        using var game = Start(run with { Crystals = 0 });
        var screen = Open(game);
        Assert.False(screen.Offers("SuperAwakenButton"));
        // Calls the handler directly, past the button that is not offered, to show that the
        // handler refuses by itself. The tier staying at 31 proves that no reset took place.
        screen.OnSuperAwakenClicked();
        game.PressBack();
        game.Settle();

        Assert.Equal(31, game.Position.Tier);
        // The battle stays paused because the implant screen is still open beneath the one that
        // was closed.
        Assert.True(game.IsOpen<UIImplantLayer>() && !game.IsOpen<UIAwakenLayer>() && game.IsBattlePaused());
        Assert.True(game.Find("Canvas").FindChild(PlayCanvas.BackgroundName)!.IsActive);
    }

    [Fact]
    public void ANewPlayerSeesTheWholeIntroOnce()
    {
        using var game = GameDriver.Start();
        game.RunUntil(() => Scenes.Current == SceneNames.Awaken);
        // The scene must still be the intro after 11 seconds and be over within another 1.5, which
        // bounds its length when nobody skips it.
        game.Fight(11);
        Assert.Equal(SceneNames.Awaken, Scenes.Current);
        game.RunUntil(() => Scenes.Current == SceneNames.Play, withinSeconds: 1.5);

        game.Restart();
        // Waits for whichever of the two scenes comes first, so a repeated intro would be caught
        // by the check that follows.
        game.RunUntil(() => Scenes.Current is SceneNames.Play or SceneNames.Awaken);
        Assert.Equal(SceneNames.Play, Scenes.Current);
    }

    /// <summary>
    /// Replaces the payout table after the game has loaded it. Each record holds the tier from
    /// which it applies and two amounts that the payout is worked out from. Tests that need other
    /// constants must pin them after this call.
    /// </summary>
    static GameDriver Start(PreparedSave save)
    {
        var game = GameDriver.Start(save);
        var steps = HeroDataTableImplantChip.Instance.recordList;
        steps.Clear();
        steps.AddRange([new(1, 3, 1), new(30, 10, 6), new(40, 20, 9)]);
        ScreenFixture.Pin(SuperAwakenRequireCrystal, 300);
        ScreenFixture.Pin(SuperAwakenMultiplier, 2);
        return game;
    }

    static UIAwakenLayer Open(GameDriver game) => game.OpenAwakening();

    static void Awaken(GameDriver game)
    {
        game.Click(Open(game), "AwakenButton");
        SkipIntro(game);
    }

    /// <summary>
    /// The intro has to be running a second after the awakening, and one tap must end it within
    /// half a second. The first check keeps a missing intro from passing as a skipped one.
    /// </summary>
    static void SkipIntro(GameDriver game)
    {
        game.Run(1);
        Assert.Equal(SceneNames.Awaken, Scenes.Current);
        game.Tap();
        game.RunUntil(() => Scenes.Current == SceneNames.Play, withinSeconds: 0.5);
    }
}
