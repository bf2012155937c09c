/*
 * Plays the guides of the tenth tier through restarts, a crash and an early upgrade, and checks
 * what they pay and that they can still be finished. The tests reach a chosen moment through
 * GameDriver or the GuideRuns helpers, compare the save there, and in most cases let a Newcomer
 * play on until both guides are complete.
 */
using static VornZededoz.Tests.GuideRuns;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>The mine's and the laboratory's guides.</summary>
public sealed class EconomyGuideTests
{
    [Theory]
    [InlineData("7.1")]
    [InlineData("8.1")]
    public void A_step_that_is_repeated_after_a_restart_does_not_pay_again(string step)
    {
        var funds = RestartingAt(step, tier: 10, bossLosses: 0);
        // The sums are enzyme plus gold at the step's first wait and at its wait after the
        // restart. A grant paid twice shows up if it exceeds a quarter of the first sum.
        Assert.Equal(funds[0], funds[1], tolerance: funds[0] / 4);
    }

    // An autosave in the upgrade's tick keeps the upgrade and the grant, but not the guide's end later in that tick.
    [Fact]
    public void A_crash_that_kept_the_mines_upgrade_but_not_its_guides_end_locks_no_screen()
    {
        using var game = GameDriver.Start(Newcomer.Before(10, GuideGNB_GoldMine, GuideGNB_Lab));
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_GoldMine, subStepCurrentIndex: 0 });
        game.FollowGuide();
        UpgradeInTheAutosavesTickThenCrash(game, GuideGNB_GoldMine);
        // This is the split state under test: the mine is at level 2, yet its guide still counts
        // as not done.
        Assert.Equal(
            (2, false),
            (game.Save.gnb_factory.gnb_factory_goldLevel, game.Save.tutorial.Complete(GuideGNB_GoldMine))
        );

        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
    }

    // The guide is built before the mine opens with the tier, whose backdrop rises while the player buys levels.
    [Fact]
    public void The_mine_guides_grant_pays_for_its_level_though_the_mine_was_upgraded_as_the_tier_changed()
    {
        static double Price(int level) => GNBDataTableFactoryGold.Instance.Get(level).Price;
        // The enzyme covers levels 2 and 3, so the third press below finds too little for level 4.
        var save = Newcomer.Before(9, GuideGNB_GoldMine, GuideGNB_Lab) with
        {
            Wave = ZombieDataTableStage.BossWave,
            ShotsPerWave = 3,
            Edit = save => save.resource.enzyme = Price(2) + Price(3),
        };
        using var game = GameDriver.Start(save);
        game.FightUntil(() => game.Position.Tier == 10, withinSeconds: 300);
        game.Click("GMB/IconMine");
        game.Settle();
        for (var i = 0; i < 3; i++)
            game.Click("Canvas/UIMine/Mine/MineCell/LevelUpButton");
        Assert.Equal((3, null), (game.Save.gnb_factory.gnb_factory_goldLevel, game.WaitingGuide));
        // A grant of level 2's price would not reach level 4, so the guide has to pay for the
        // level that is next.
        Assert.True(game.Save.resource.enzyme + Price(2) < Price(4));
        game.PressBack();

        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
        Assert.Equal(4, game.Save.gnb_factory.gnb_factory_goldLevel);
    }

    [Fact]
    public void The_lab_guides_remind_me_button_only_closes_its_popup()
    {
        using var game = GameDriver.Start(Newcomer.Before(10, GuideGNB_GoldMine, GuideGNB_Lab));
        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
        Assert.False(game.Save.gnb_setting.pushState);
    }
}
