using static VornZededoz.Tests.GuideRuns;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>The hero's level-up and skill guides.</summary>
public sealed class HeroGuideTests
{
    [Fact]
    public void The_skill_guide_leaves_an_open_screen_open_and_a_tap_on_Jason_still_answers_it()
    {
        const HeroScriptData.Identifier jason = HeroScriptData.Identifier.Jason;
        using var game = GameDriver.Start(CoolingDown(100, GuideBattle_AmySkill) with { Wave = 2 });
        game.RunUntil(() => game.Director.ZombieManager_Get().waveManager.AllZombiesCreated());
        game.Click("GMB/IconHero");
        game.Settle();
        var screen = UILayerController.Instance.CurrentLayer;
        Assert.NotNull(screen);
        // The cool-down ends in the very tick in which the screen opens.
        game.Hero(jason).skill.State_Set(HeroSkill.State.Ready);
        game.Tick();
        Assert.Equal(
            (GuideBattle_AmySkill, 0),
            (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex)
        );
        game.Settle();
        Assert.Same(screen, UILayerController.Instance.CurrentLayer);
        Assert.True(screen.SceneObject.IsActive);

        game.ClickHero(jason);
        game.Tick();
        Assert.Equal(HeroSkill.State.UsingSkill, game.Hero(jason).skill.state);
        new Newcomer(game).PlayUntilComplete(GuideBattle_AmySkill);
    }

    // An autosave in the level-up's tick keeps Jason's new level, but not the guide's end in the tick after. The guide
    // is shown to wait only where the kills after the restart leave level 2's price, short of level 3's: a newcomer who
    // has picked up a few enzyme often gets there, and a seed that does is looked for.
    [Fact]
    public void A_crash_that_kept_Jasons_level_up_but_not_the_hero_guides_end_locks_no_screen() =>
        Assert.Contains(Enumerable.Range(1, 300), CrashAtJasonsLevelUpAndFightShortOfTheNext);

    /// <summary>
    /// False if the kills after the restart never leave the enzyme between level 2's and level 3's price.
    /// </summary>
    static bool CrashAtJasonsLevelUpAndFightShortOfTheNext(int seed)
    {
        const HeroScriptData.Identifier jason = HeroScriptData.Identifier.Jason;
        using var game = GameDriver.Start(
            Newcomer.Before(1, GuideGNB_SURVIVORS) with
            {
                WeaponLevel = 1,
                Enzyme = 6,
            },
            new() { Seed = seed }
        );
        static double Price(int level) => HeroDataTableCharacters.Instance.Get(jason, level).Price;
        var isShortOfTheNextLevel = false;
        void FightUntilAGuideWaits()
        {
            for (; game.WaitingGuide is null; game.Tick())
            {
                game.Tap();
                var enzyme = game.Save.resource.enzyme;
                isShortOfTheNextLevel |= enzyme >= Price(2) && enzyme < Price(3);
            }
        }
        FightUntilAGuideWaits();
        game.FollowGuide();
        UpgradeInTheAutosavesTickThenCrash(game, GuideGNB_SURVIVORS);
        Assert.Equal(
            (2, false),
            (game.Save.gnb_heroes.HeroLevel(jason), game.Save.tutorial.Complete(GuideGNB_SURVIVORS))
        );

        isShortOfTheNextLevel = false;
        FightUntilAGuideWaits();
        if (!isShortOfTheNextLevel)
            return false;
        new Newcomer(game).PlayUntilComplete(GuideGNB_SURVIVORS);
        return true;
    }
}
