using static VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tests;

public sealed class RosterTests
{
    static StatisticsDataBattleScene Statistics => StatisticsDataManager.Instance.battleSceneStatistics;
    static int TapEffects => SceneObject.FindAll<TapEffectController>().Count;

    [Fact]
    public void UnlockedHeroesJoinPausedAndTheLineClosesUpAroundTheMiddle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        HeroScriptData.Identifier[][] lineUps =
        [
            [Jason, Amy],
            [Kurt, Jason, Amy],
            [Kurt, Jason, Amy, Ed],
            [Larry, Kurt, Jason, Amy, Ed],
        ];
        CvBehaviourObjectManager.Instance.UpdateValid(false);

        foreach (var lineUp in lineUps)
        {
            var recruit = lineUp.Max();
            Assert.Null(game.Roster.Hero(recruit));
            game.Save.gnb_heroes.HeroOpened(recruit, true);
            game.Roster.AddNewOpenedHero();
            game.Tick(2);

            Assert.False(game.Hero(recruit).UpdateValid());
            var places = lineUp.Select(hero => game.Hero(hero).PositionInMainCamera().X).ToList();
            Assert.Equal(0, places.Average(), 0.05f);
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.75f, 1.1f));
            Assert.All(
                game.Roster.heroControllerList,
                hero => Assert.Equal(hero.modelTransform.Position, hero.skill.activeIndicator!.Transform.Position)
            );
        }
        CvBehaviourObjectManager.Instance.UpdateValid(true);
        game.RunUntil(() => game.Hero(Larry).State == HeroController._State.Attack_ShowAnimation, withinSeconds: 10);
    }

    [Fact]
    public void AClickIsAnsweredInItsOwnTickAndJasonFiresTwoTicksLater()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        game.Tick(5);
        var jason = game.Hero(Jason);

        game.Press(new(100, 400));
        Assert.Equal((2, 1), (TapEffects, Statistics.currentTappingCount));
        game.Tick();
        Assert.Equal(HeroController.AttackAnimation, jason.animator.StateName);
        game.Tick();
        Assert.True(jason.Weapon_FiredInCurrentCycle());

        game.Run(0.5);
        Assert.Equal((HeroController._State.Standby, 1), (jason.State, Statistics.currentTappingCount));
    }

    [Fact]
    public void ClicksOnTheInterfaceOrInAPauseAreNoTaps()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        game.Run(1);

        game.Click("GMB/IconImplant");
        CvBehaviourObjectManager.Instance.UpdateValid(false);
        game.Tap();

        Assert.Equal((0, 0), (TapEffects, Statistics.currentTappingCount));
    }

    [Fact]
    public void AutomaticTapsComeAtTheirIntervalAndAreNotCounted()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        HeroSkillEffectBoard.Instance.Add(HeroSkill.Type.AttackAutoTapping, 10, 0.1);
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.Item_AutoTapping, 0.25);

        game.Run(0.85);

        Assert.Equal((8 + 3, 0), (TapEffects, Statistics.currentTappingCount));
    }

    [Fact]
    public void TheDamagePerSecondLeavesJasonOut()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(20) with { Heroes = 5 });
        game.Tick(3);
        (HeroScriptData.Identifier Hero, double ShotsPerSecond)[] rates =
        [
            (Amy, 6 / 8.4),
            (Kurt, 1 / 3.0),
            (Ed, 12 / 30.0),
            (Larry, 40 / 43.5),
        ];

        var expected = rates.Sum(rate => WeaponNewController.GetDamageNormal(rate.Hero) * rate.ShotsPerSecond);
        Assert.Equal(1, Statistics.heroesAllDPS / expected, 1e-6);
    }
}
