using static VornZededoz.Heroes.HeroSkill.Type;

namespace VornZededoz.Tests;

public sealed class EffectBoardTests : IDisposable
{
    const float Top = 800;
    const float Step = 64.8f;

    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(1));

    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;
    SkillIconManager Strip => game.Director.skillIconManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOldestEntryOfAKindCountsUntilItRunsOutAndAPauseHoldsIt()
    {
        Board.Add(IncreaseHeroAttackDamageMultiplier, 1, 10);
        Board.Add(IncreaseHeroAttackDamageMultiplier, 60, 30);
        Board.AddInfinityEffect(Item_IncreaseMaxBullet_Level3, 3);
        Board.Add(Item_IncreaseMaxBullet_Level1, 60, 1);
        (double, double) Values() =>
            (
                Board.GetValue(IncreaseHeroAttackDamageMultiplier),
                Board.GetValue(Item_IncreaseMaxBullet_Level1, Item_IncreaseMaxBullet_Level3)
            );

        CvBehaviourObjectManager.Instance.UpdateValid(false);
        game.Run(2);
        Assert.Equal((10, 1), Values());
        CvBehaviourObjectManager.Instance.UpdateValid(true);
        game.Run(1.1);
        Assert.Equal((30, 1), Values());
        Board.ApplySuspendedTime(3600);
        Assert.Equal((0, 3), Values());
    }

    [Theory]
    [InlineData(400, 2500)]
    [InlineData(200, 0)]
    public void TheEnzymeEffectPaysForTouchesAboveTheBarricade(float y, double enzyme)
    {
        Board.Add(GenerateEnzymesWhenTapping, 10, 2.5, 3);

        game.Click(new Vector2(120, y));
        game.RunUntil(() => !game.Director.coinManager.CheckActive());

        Assert.Equal(enzyme, game.Save.resource.enzyme);
    }

    [Fact]
    public void IconsStackNewestFirstAndCloseTheGapOfOneWhoseEntryRunsOut()
    {
        var lowest = Show(Item_IncreaseAttackDamage, seconds: 30);
        var middle = Show(Item_IncreaseGoldMining, seconds: 2);
        var newest = Show(Item_EnzymeBuff, seconds: 30);

        game.Run(1);
        Assert.Equal(0.5f, middle.imageMask.FillAmount, 0.02f);
        Assert.Equal(Top - 2 * Step, lowest.Transform.Position.Y, 0.01f);
        game.Run(1.05);
        Assert.False(middle.SceneObject.IsActive);
        game.Run(0.5);
        Assert.Equal(Top, newest.Transform.Position.Y, 0.01f);
        Assert.Equal(Top - Step, lowest.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void AnIconThatGoesLiftsOnlyTheIconsThatStandBelowIt()
    {
        var lowest = Show(Item_IncreaseAttackDamage, seconds: 30);
        Show(Item_IncreaseGoldMining, seconds: 30);
        game.Run(1);

        // Now above the icon that goes, as if it were on its way down.
        lowest.Transform.Position += new Vector3(0, 2 * Step, 0);
        Board.Remove(Item_IncreaseGoldMining);
        game.Tick(2);
        Assert.Equal(Top - Step, lowest.targetPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIconToldToGoSlidesOutUnlessItsEntryGoesFirst(bool entryGoes)
    {
        var icon = Show(Item_IncreaseAttackDamage, seconds: 30);
        game.Run(1);

        Strip.Disappear(Item_IncreaseAttackDamage);
        game.Run(0.05);
        Assert.Same(icon, Strip.Get(Item_IncreaseAttackDamage));
        if (entryGoes)
            Board.Remove(Item_IncreaseAttackDamage);
        game.Tick(2);
        Assert.Equal(!entryGoes, icon.SceneObject.IsActive);
        game.Run(0.3);
        Assert.False(icon.SceneObject.IsActive);
        Assert.False(Strip.Exists(Item_IncreaseAttackDamage));
    }

    [Fact]
    public void AnIconIsAwayFromItsTargetUntilItHasSlidInAndThenGlowsOnce()
    {
        var icon = Show(Item_IncreaseAttackDamage, seconds: 30);
        Assert.True(icon.ArrivedAtTargetPosition());

        // 75.6 pixels at 300 a second.
        game.Run(0.3);
        Assert.False(icon.ArrivedAtTargetPosition());
        game.Run(0.2);
        Assert.InRange(icon.imageEffect.Alpha, 0.95f, 1);
        game.Run(0.3);
        Assert.Equal(0, icon.imageEffect.Alpha);
    }

    [Fact]
    public void AnIconCatchesUpWithTheBoardAndGoesAtOnceWithItsEntry()
    {
        var icon = Show(Item_IncreaseAttackDamage, seconds: 30);

        Board.ApplySuspendedTime(20);
        game.Tick(2);
        Assert.Equal(2 / 3f, icon.imageMask.FillAmount, 0.01f);
        Board.Remove(Item_IncreaseAttackDamage);
        game.Tick(2);
        Assert.False(icon.SceneObject.IsActive);
    }

    SkillIconController Show(HeroSkill.Type effect, float seconds)
    {
        Board.Add(effect, seconds, 1);
        Strip.Add(effect, (int)effect - 1, seconds, infinity: false);
        return Strip.Get(effect)!;
    }
}
