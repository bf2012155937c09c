using static VornZededoz.Heroes.HeroController;
using static VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tests;

public sealed class FireCycleTests
{
    [Theory]
    [InlineData(Amy, false)]
    [InlineData(Amy, true)]
    [InlineData(Larry, false)]
    [InlineData(Larry, true)]
    public void ShotsComeAtTheHerosIntervalWhichTappingShortens(HeroScriptData.Identifier identifier, bool tapping)
    {
        using var game = AgainstEndlessHealth();
        var hero = game.Hero(identifier);
        var row = hero.scriptData.definitionRecord;
        double NextShot()
        {
            var bullets = hero.weaponNew!.remainingBulletCount;
            bool HasFired() => hero.weaponNew.remainingBulletCount < bullets;
            if (tapping)
                game.FightUntil(HasFired, withinSeconds: 5);
            else
                game.RunUntil(HasFired, withinSeconds: 5);
            return Time.RealSinceStart;
        }

        NextShot();
        var first = NextShot();
        NextShot();
        var interval = (NextShot() - first) / 2;

        Assert.Equal(tapping ? row.attackIntervalTapping : row.attackIntervalAutoFire, interval, 0.02);
    }

    [Fact]
    public void AFirstTapHoldsTheGatlingsFireWhileItSpinsUp()
    {
        using var game = AgainstEndlessHealth();
        var larry = game.Hero(Larry);
        var gatling = larry.weaponNew!;
        game.RunUntil(larry.Weapon_FiredInCurrentCycle);
        var bullets = gatling.remainingBulletCount;

        game.Fight(larry.scriptData.definitionRecord.delayTimeForFirstTappingAttack - 0.1);
        Assert.Equal(bullets, gatling.remainingBulletCount);
        game.FightUntil(() => gatling.remainingBulletCount < bullets, withinSeconds: 0.2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AReloadTakesItsTimeWhateverThePlayerTapsAndTheItemShortensIt(float factor)
    {
        using var game = AgainstEndlessHealth();
        var amy = game.Hero(Amy);
        if (factor != 1)
            HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.Item_DecreaseReloadTime, factor);

        game.FightUntil(() => amy.State == _State.ReloadBullet);
        var start = Time.RealSinceStart;
        Assert.Equal(1 / factor, amy.animator.Speed);
        game.FightUntil(() => amy.State != _State.ReloadBullet);

        var row = amy.scriptData.definitionRecord;
        Assert.Equal(row.reloadingTime * factor, Time.RealSinceStart - start, 0.02);
        Assert.Equal(row.bulletAmount, amy.weaponNew!.remainingBulletCount);
        Assert.DoesNotContain(_State.ReloadBullet, new[] { game.Hero(Jason).State, game.Hero(Kurt).State });
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 8)]
    [InlineData(30, 20)]
    public void DuringHisSkillJasonFiresAShotMoreForEachAwakening(int awakenings, int shots)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        StatisticsDataManager.Instance.implantStatistics.totalAwakenCount = awakenings;
        game.Tick(5);
        var jason = game.Hero(Jason);

        game.ClickHero(Jason);
        game.RunUntil(jason.Weapon_FiredInCurrentCycle, withinSeconds: 0.1);

        var inFlight = SceneObject.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite?.Name ?? "");
        Assert.Equal(shots, inFlight.Count(name => name.StartsWith("shot_machinegun", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBarrelPointsAtTheTargetAlongTheLineOfFireFromTheMuzzle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        game.Tick(3);
        var jason = game.Hero(Jason);

        foreach (var target in new Vector2[] { new(-2, 0), new(0, 2), new(2, 0) })
        {
            jason.LookAt(target);
            var lineOfFire = 90 - CvMath.AngleDegreeWithPosition(jason.WeaponPosition().XY, target);
            Assert.Equal(lineOfFire, jason.figure.BarrelAngle, 8f);
        }
    }

    static GameDriver AgainstEndlessHealth()
    {
        var game = GameDriver.Start(
            PreparedSave.AtTier(201) with
            {
                Heroes = 5,
                Edit = save => Array.Fill(save.gnb_heroes.gnb_heroes_weaponLevel, 1),
            }
        );
        game.RunUntil(() => game.Hero(Larry).initialized && game.Hero(Larry).Weapon_Target() is not null);
        return game;
    }
}
