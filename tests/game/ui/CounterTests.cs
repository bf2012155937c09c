/*
 * Tests how the enzyme, gold and crystal counters credit amounts, refresh their text, glow and
 * fade. The constructor shows a canvas with no pieces of its own, so the counters that Counter
 * looks up come with the canvas itself. Balances live in the shared save resource, which the tests
 * set and read directly, while TextOf reads what the player would see.
 */
using Opacity = VornZededoz.UI.UI_CrystalController.OpacityState;

namespace VornZededoz.Tests;

public sealed class CounterTests : CanvasFixture
{
    public CounterTests() => Show();

    static GameSaveDataResource Resource => GameSaveDataManager.Instance.resource;

    [Fact]
    public void Each_counter_credits_by_its_own_rule()
    {
        var (enzyme, gold, crystals) = (
            Counter<UI_CoinController>(),
            Counter<UI_GoldController>(),
            Counter<UI_CrystalController>()
        );
        (Resource.enzyme, UIMineManager.Instance.maxGoldNum) = (1000, 300);
        // Crystals are compared with their balance beforehand, because the test sets enzyme and
        // the gold limit but no crystal start.
        var crystalsBefore = Resource.crystal.Get();

        enzyme.Add(250);
        gold.Add(500);
        // Each crystal amount is cut to a whole number by itself: 0.5 credits nothing and 2.7
        // credits 2, where a carried fraction would have made 3. The statistic skips the 0.5 but
        // keeps the full 2.7. Gold stops at its limit of 300 although 500 is added.
        crystals.Add(0.5);
        crystals.Add(2.7);

        Assert.Equal((1250, 300, crystalsBefore + 2), (Resource.enzyme, Resource.gold, Resource.crystal.Get()));
        Assert.Equal(("1.25K", "300"), (TextOf(enzyme), TextOf(gold)));
        Assert.Equal(250, StatisticsDataManager.Instance.battleSceneStatistics.totalAcquiredEnzyme);
        Assert.Equal(2.7, StatisticsDataManager.Instance.itemStatistics.totalAcquiredCrystal);
    }

    [Fact]
    public void A_menu_holds_the_counters_and_they_catch_up_once_the_battle_resumes()
    {
        var (enzyme, gold) = (Counter<UI_CoinController>(), Counter<UI_GoldController>());
        CvBehaviourObjectManager.Instance.UpdateValid(false);
        (Resource.enzyme, Resource.gold) = (42, 7);
        // The balances were written past Add, so only a counter's own update can bring them to the
        // text, and that update is held here.
        game.Run(2);
        Assert.Equal(("0", "0"), (TextOf(enzyme), TextOf(gold)));

        CvBehaviourObjectManager.Instance.UpdateValid(true);
        game.Run(1);
        Assert.Equal(("42", "7"), (TextOf(enzyme), TextOf(gold)));
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.3, 0)]
    public void Only_a_late_second_pickup_restarts_the_glow(double delay, int endedGlows)
    {
        var (gold, ended) = (Counter<UI_GoldController>(), 0);
        gold.Delegator += (_, _) => ended++;
        // Both cases end 0.6 seconds after the first pickup. A second one at 0.1 leaves the first
        // glow to run out, so one end is heard; at 0.3 it starts the glow anew, and only 0.3
        // seconds of it have passed by the end.
        foreach (var wait in (double[])[delay, 0.6 - delay])
        {
            gold.DynamicCoinControllerEventHandler(null!, DynamicCoinController.Event.ArrivedAtUI);
            game.Run(wait);
        }
        Assert.Equal(endedGlows, ended);
    }

    [Fact]
    public void The_crystal_counter_shows_for_a_while_and_then_saves()
    {
        var crystals = Counter<UI_CrystalController>();
        List<Opacity> states = [];
        crystals.changeStateCallback += states.Add;
        crystals.Add(7);
        var balance = Resource.crystal.Get();
        crystals.FadeIn();
        game.Run(4);
        // Asking again after 4 seconds prolongs the display without repeating a state: 8.9 seconds
        // after the first call the counter still shows.
        crystals.FadeIn();
        game.Run(4.9);
        Assert.Equal([Opacity.FadeIn, Opacity.Show], states);

        game.Run(1.2);
        Assert.Equal([Opacity.FadeIn, Opacity.Show, Opacity.FadeOut, Opacity.Hide], states);
        Assert.All(crystals.SceneObject.GetAllInChildren<Image>(), image => Assert.Equal(0, image.Alpha));
        // A crash gives the game no orderly exit, so the balance survives only if it was saved by
        // the time the counter had hidden.
        game.Restart(crash: true);
        game.LoadTables();
        Assert.Equal(balance, Resource.crystal.Get());
    }

    [Fact]
    public void Glows_and_fades_change_only_the_alpha_of_white_for_the_tints_are_in_the_pictures()
    {
        var (gold, crystals) = (Counter<UI_GoldController>(), Counter<UI_CrystalController>());
        gold.DynamicCoinControllerEventHandler(null!, DynamicCoinController.Event.ArrivedAtUI);
        game.Run(0.1);
        AssertWhite(0.8f, gold.SceneObject.FindChild("GlowEffect")!.Require<Image>().Color);

        crystals.FadeIn();
        game.Run(0.5);
        var panel = crystals.SceneObject.GetInChildren<CvUISpriteStringPanel>()!;
        // Without glyphs the panel's colour would prove nothing about what is drawn.
        Assert.NotEmpty(panel.dataUnitList);
        AssertWhite(0.5f, panel.color);
        Assert.All(
            crystals.SceneObject.GetAllInChildren<Image>(includeInactive: true),
            image => AssertWhite(0.5f, image.Color)
        );

        static void AssertWhite(float alpha, Color color)
        {
            Assert.Equal((1f, 1f, 1f), (color.R, color.G, color.B));
            Assert.Equal(alpha, color.A, 0.001f);
        }
    }

    /// <summary>
    /// Single makes the test fail if the canvas holds no counter of the type or more than one.
    /// </summary>
    static T Counter<T>()
        where T : ResourceCounter => SceneObject.FindAll<T>().Single();

    static string TextOf(ResourceCounter counter) => counter.SceneObject.GetInChildren<CvUISpriteStringPanel>()!.data;
}
