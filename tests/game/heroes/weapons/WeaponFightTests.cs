/*
 * Plays whole fights on the shipped content to check what shows only over time: reloading, reuse
 * of pooled objects, the placing of damage numbers, and effects that are cut short. Each test
 * starts its own game from a prepared save, and some hold the wave or the fire to control who
 * shoots at what. Many also assert that enough happened, since a check for leaks or misplaced
 * numbers would pass in a fight without shots. Streaks and CountObjects read the scene for them.
 */
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

/// <summary>The weapons in their heroes' hands, against the shipped waves.</summary>
public sealed class WeaponFightTests
{
    [Theory]
    [InlineData(Hero.Jason, false)]
    [InlineData(Hero.Amy, true)]
    [InlineData(Hero.Kurt, false)]
    [InlineData(Hero.Ed, true)]
    [InlineData(Hero.Larry, true)]
    public void EachWeaponClearsAWaveAlone(Hero identifier, bool reloads)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(32) with { Heroes = 5, ShotsPerWave = 100 });
        // A tap that caught a drone could open its offer, and pause the fight.
        ScreenFixture.Pin(SystemDataTableRecord.Type.PlayDroneAppearenceIntervalTime, 1000);
        game.Tick(2);
        // Fire is held for all the heroes first, and then only the one under test is enabled, so
        // the wave is cleared by this weapon alone.
        var weapon = game.HoldFire().WeaponOf(identifier);
        var hero = weapon.heroController;
        hero.IsEnabled = true;
        var (left, refills) = (weapon.remainingBulletCount, 0);

        // The condition doubles as a monitor. Whenever the bullet count has risen since the last
        // look, the hero must be reloading, and the count must have gone from 0 straight to a full
        // magazine.
        game.FightUntil(
            () =>
            {
                if (weapon.remainingBulletCount > left)
                {
                    Assert.Equal(HeroController._State.ReloadBullet, hero.State);
                    Assert.Equal(
                        (0, hero.scriptData.definitionRecord.bulletAmount),
                        (left, weapon.remainingBulletCount)
                    );
                    refills++;
                }
                // Updated only after the comparison, which needs the count from the previous look.
                left = weapon.remainingBulletCount;
                return game.Position.Wave > 1;
            },
            withinSeconds: 400
        );

        // Works both ways: Jason and Kurt must finish without a single refill, the other three
        // with at least one.
        Assert.Equal(reloads, refills > 0);
    }

    [Fact]
    public void DamageNumbersReuseThePanelsMadeBeforeTheBattle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(300) with { Heroes = 5 });
        static HashSet<CvUISpriteStringPanel> Panels() =>
            [
                .. SceneObject
                    .FindAll<CvUISpriteStringPanel>(includeInactive: true)
                    .Where(panel => !panel.parentIsCanvas),
            ];
        // Taken before the first shot and including inactive panels, so it holds the stock waiting
        // in the pool. Panels on a canvas are left out.
        var panels = Panels();

        game.Fight(10);

        // At least one of the early panels must have shown a real figure, otherwise the subset
        // check would prove nothing.
        Assert.Contains(panels, panel => panel.data.Any(digit => digit is >= '1' and <= '9'));
        // The first argument is the superset: a panel created during the fight would be missing
        // from it and fail the test.
        Assert.Subset(panels, Panels());
    }

    [Fact]
    public void DamageNumbersInACrowdStartOnTheirZombiesAndStayUntilTheirHitEnds()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(21) with { Heroes = 5 }).HoldWave();
        // Four columns and three rows, 0.6 apart: i = 5 stands at x = -0.3, y = 0.6. The huge
        // health keeps the crowd alive throughout.
        var zombies = game.Raise(
            1e30,
            [.. Enumerable.Range(0, 12).Select(i => new Vector2(i % 4 * 0.6f - 0.9f, i / 4 * 0.6f))]
        );
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.Item_AutoTapping, value: 0.1);
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.IncreaseHeroPenetrationChance, 50);

        // Holds the panels seen in the previous tick. One that is not in it has just started, and
        // only then is its place compared with the zombies.
        HashSet<CvUISpriteStringPanel> flying = [];
        var (most, started) = (0, 0);
        for (var tick = 0; tick < 5 * Time.TicksPerSecond; tick++)
        {
            game.Tick(1);
            var panels = SceneObject
                .FindAll<CvUISpriteStringPanel>()
                .Where(panel => panel.SceneObject.Tag == WeaponTemplates.Tag)
                .ToList();
            // A mark's start depends on its number's size; the number's on its zombie alone.
            foreach (var number in panels.Where(panel => !flying.Contains(panel) && panel.data.Any(char.IsDigit)))
            {
                // The position is the panel's centre, so half the height is taken off to get its
                // lower edge, which must touch the top of a health bar.
                var place = number.Transform.Position.XY - new Vector2(0, number.Height / 2);
                Assert.Contains(zombies, zombie => Vector2.Distance(place, BarTop(zombie)) < 1e-4);
                started++;
            }
            // Checked on each tick for old and new panels alike. The glyph list can be longer than
            // the text, so only as many glyphs as there are characters must be visible.
            Assert.All(panels, panel => Assert.All(panel.dataUnitList.Take(panel.data.Length), IsShown));
            flying = [.. panels];
            most = Math.Max(most, panels.Count);
        }
        // Together with the next line this proves there was a crowd: at least 10 panels at once
        // and 100 numbers started.
        Assert.InRange(most, 10, int.MaxValue);
        Assert.InRange(started, 100, int.MaxValue);

        static Vector2 BarTop(ZombieController zombie) =>
            zombie.HPBar_Position() + new Vector2(0, zombie.HPBar_Height() / 2);

        static void IsShown(SceneObject glyph) => Assert.True(glyph.IsActive);
    }

    [Fact]
    public void PoolsStopGrowingInALongFight()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(30) with { Heroes = 5, ShotsPerWave = 60 });
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.Item_AutoTapping, value: 0.1);
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.IncreaseHeroPenetrationChance, 50);

        // The pools may grow during this first stretch. The counts taken after it are the baseline
        // for the second.
        game.Run(10 * 60);
        var statistics = StatisticsDataManager.Instance.battleSceneStatistics;
        var (settled, kills) = (CountObjects(), statistics.currentKillZombies);
        game.Run(5 * 60);

        // Shows that the fight was still going on in the second stretch, so that steady counts
        // mean something.
        Assert.InRange(statistics.currentKillZombies - kills, 100, double.MaxValue);
        // A new record for effects in use at once can still add a few. A leak adds hundreds.
        Assert.All(
            CountObjects(),
            kind => Assert.InRange(kind.Value - settled.GetValueOrDefault(kind.Key), int.MinValue, 3)
        );
        Assert.InRange(EffectCapsuleManager.CurrentActiveEffectCapsuleManager.Count, 0, 100);
    }

    [Fact]
    public void AStreakInFlightWhenTheWaveIsFledFadesAndComesBack()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12, wave: 5) with { Heroes = 5 }).HoldWave().HoldFire();
        // Large enough for the pass to succeed, so the streak flies on through the first zombie
        // towards the second one straight above it.
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.IncreaseHeroPenetrationChance, 1e4);
        var jason = game.Hero(Hero.Jason);
        jason.IsEnabled = true;
        var x = jason.WeaponPosition().X;
        game.Raise(1e30, [new(x, -1), new(x, 3)]);

        game.Tap();
        game.RunUntil(() => Streaks().Count == 1, withinSeconds: 0.5);
        game.Click("BossFleeButton");
        game.Tick();
        // Fleeing must not cut the streak off at once: it is still there one tick later and gone
        // only after it has had time to fade.
        Assert.Single(Streaks());
        game.Run(0.7);

        Assert.Empty(Streaks());
    }

    [Fact]
    public void AFlameThatHasBurntItsFuelStaysOutThroughTheReload()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 5 }).HoldWave().HoldFire();
        var ed = game.Hero(Hero.Ed);
        ed.IsEnabled = true;
        game.Raise(1e30, [new(ed.WeaponPosition().X, 0)]);
        // Adds up the live particles of the flame's systems, found by the name of their root
        // object.
        int Flame() =>
            SceneObject
                .FindAll<ParticleSystem>()
                .Where(system => system.SceneObject.Root.Name == WeaponTemplates.Flame(Source.Tapping, false))
                .Sum(system => system.Count);

        game.FightUntil(() => ed.State == HeroController._State.ReloadBullet, withinSeconds: 30);
        game.Run(1);

        // The state is compared too, because an absent flame proves something only if the reload
        // is still under way.
        Assert.Equal((HeroController._State.ReloadBullet, 0), (ed.State, Flame()));
    }

    /// <summary>
    /// Weapon streaks are told from other trails by their sorting layer.
    /// </summary>
    static List<TrailRenderer> Streaks() =>
        SceneObject.FindAll<TrailRenderer>().FindAll(streak => streak.SortingLayer == BattleLayers.Drone);

    /// <summary>
    /// Counts root objects only, inactive ones included, so pooled objects are seen as well.
    /// Trailing digits are cut off to bring numbered copies together: TrailEffectObject1 counts as
    /// TrailEffectObject.
    /// </summary>
    static Dictionary<string, int> CountObjects() =>
        SceneObject
            .FindAll<Transform>(includeInactive: true)
            .Where(transform => transform.Parent is null)
            .CountBy(transform => transform.SceneObject.Name.TrimEnd("0123456789".ToCharArray()))
            .ToDictionary();
}
