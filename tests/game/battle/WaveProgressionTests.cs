/*
 * Plays whole battles through GameDriver to check how waves and tiers follow one another,
 * including boss fights, fleeing and retrying, fever, freezing and the last tier. Each test starts
 * its own driver from a PreparedSave at a chosen tier and wave, then advances it by fighting, by
 * waiting or by clicking buttons. Results are read from the Position pair of tier and wave, from
 * the saved stage and from the panels on screen. There is no shared fixture, so a test's changes
 * to save or implants are made on the game it started.
 */
using BossState = VornZededoz.State.GameSaveDataStage.BossState;
using WaveType = VornZededoz.Data.ZombieDataTableStageRecordWaveInfo.WaveType;

namespace VornZededoz.Tests;

public class WaveProgressionTests
{
    [Fact]
    public void Zombies_rise_where_the_wave_puts_them_however_close_they_come()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 5 });
        // Holds the x at which each zombie was first seen rising. The entry is removed when the
        // rise ends, so a body that is used again is measured anew.
        Dictionary<ZombieController, float> risingFrom = [];
        var furthest = 0f;
        for (var tick = 0; tick < 60 * 60; tick++)
        {
            foreach (var zombie in game.Zombies.ToList())
            {
                var x = zombie.Transform.Position.X;
                if (zombie.State_Get() == ZombieController.State.Generation)
                    risingFrom.TryAdd(zombie, x);
                else if (risingFrom.Remove(zombie, out var from))
                    furthest = Math.Max(furthest, Math.Abs(x - from));
            }
            game.Tick();
        }
        Assert.InRange(furthest, 0, 0.01f);
    }

    [Fact]
    public void A_tier_is_ten_waves_with_two_bosses_and_ends_behind_the_doors()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(6) with { Heroes = 5 });
        var backdrop = game.Director.backgroundManager;
        // Kept so that the end of the test can tell a new backdrop from the old one.
        var oldBackdrop = backdrop.currentBackgroundController;

        for (var wave = 1; wave <= 10; wave++)
        {
            game.FightUntil(() => game.Position == (6, wave));
            var isBoss = wave is 5 or 10;
            Assert.Equal(isBoss, game.Director.bossWarningAnimation is not null);
            Assert.Equal(isBoss, SceneObject.Find("BossFleeButton") is not null);
            // A boss wave has no counter, so Shown finds no object there and gives null.
            Assert.Equal(isBoss ? null : $"{wave}/10", Shown("WaveInfo/Count"));
        }
        game.FightUntil(() => backdrop.state == BackgroundManager.State.ShowNewLevelAnimationClose);
        // The tier must not change until the doors have closed: it is still 6 here, and the doors
        // are opening again once it is 7.
        Assert.Equal((6, 10), game.Position);
        game.RunUntil(() => game.Position == (7, 1));
        Assert.Equal(BackgroundManager.State.ShowNewLevelAnimationOpen, backdrop.state);
        Assert.NotSame(oldBackdrop, backdrop.currentBackgroundController);

        var panel = game.Director.GetZombieHealthBarController();
        game.RunUntil(() => panel.stageInfoAnimation);
        // The moving strip needs four numbers, from the old left one to the new right one. Once it
        // rests, three are left.
        Assert.Equal(["5", "6", "7", "8"], panel.stageInfoAnimationUnitCloneList.Select(clone => clone.data));
        game.Run(3);
        Assert.Equal(("6", "7", "8"), (Shown("UI_Tier_Prev"), Shown("UI_Tier"), Shown("UI_Tier_Next")));
        Assert.Equal(7, StatisticsDataManager.Instance.battleSceneStatistics.totalMaxReachedTier);
    }

    [Fact]
    public void A_wave_shows_looks_that_the_tier_has_not_shown_yet_before_any_that_it_has()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(6) with { Heroes = 5 });
        var looksInWave = (int)SystemDataTable.Value(SystemDataTableRecord.Type.ZombieMaxTypeCountInWave);
        var tierLooks = ZombieDataTableStage.Instance.Get(6).WaveInfo(WaveType.Normal)!.zombieIdentifierList.Count;
        // Indexed by wave number, so entry 0 stays empty and the range from 1 below covers waves 1
        // to 4.
        var shown = Enumerable.Range(0, 5).Select(_ => new HashSet<int>()).ToList();
        HashSet<ZombieController> rising = [];
        // The condition also does the recording, as it is evaluated again and again during the
        // fight. HashSet.Add is true only for a body not yet known to be rising, so each rise is
        // counted once.
        game.FightUntil(() =>
        {
            foreach (var zombie in game.Zombies)
                if (zombie.State_Get() != ZombieController.State.Generation)
                    rising.Remove(zombie);
                else if (rising.Add(zombie) && zombie.attribute.zombieType == ZombieAttribute.ZombieType.Normal)
                    shown[game.Position.Wave].Add(zombie.attribute.zombieGraphicIdentifier);
            return game.Position.Wave == 5;
        });

        // A wave may show a look again only where fewer than its share of looks are still unseen in the tier.
        HashSet<int> seen = [];
        foreach (var looks in shown[1..])
        {
            Assert.NotEmpty(looks);
            var seenAgain = looks.Count(seen.Contains);
            // With a share of 3 and 5 looks in the tier, a wave that follows 3 seen looks finds 2
            // unseen ones and may repeat 3 - 2 = 1.
            Assert.InRange(seenAgain, 0, Math.Max(0, looksInWave - (tierLooks - seen.Count)));
            seen.UnionWith(looks);
        }
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(10, 1)]
    public void A_lost_or_fled_boss_waits_behind_normal_waves_until_it_is_retried(int bossWave, int triesCounted)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(4, bossWave));
        var stage = game.Save.stage;
        var tries = stage.bossStageClearTryCount;

        // Nobody fights here, so the boss timer of 30 seconds runs out; 31 leaves one second to
        // spare.
        game.RunUntil(() => stage.bossState == BossState.Flee, withinSeconds: 31);
        Assert.Empty(game.Zombies);
        game.FightUntil(() => stage.fleeStateContinuousWaveCount == 3);
        Assert.True(game.Position is (4, not (5 or 10)));

        game.Run(3.1);
        game.Click("BossRetryButton");
        Assert.Equal((4, bossWave), game.Position);

        game.Click("BossFleeButton");
        Assert.Null(game.Director.bossWarningAnimation);
        Assert.Equal(BossState.Flee, stage.bossState);
        game.Click("BossRetryButton");
        // The boss was retried twice since the first reading, yet the count goes up by just 1 at
        // wave 10 and not at all at wave 5.
        Assert.Equal(tries + triesCounted, stage.bossStageClearTryCount);
        // A retry starts with the full time again, not with what was left when the player fled.
        Assert.Equal(30, game.Director.GetZombieHealthBarController().remainingTime, tolerance: 0.1);
    }

    [Fact]
    public void A_popup_freezes_the_zombies_the_warning_and_the_boss_timer()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3, wave: 10));
        var panel = game.Director.GetZombieHealthBarController();
        game.Minimise(TimeSpan.FromSeconds(1));
        // Once play goes on, the warning ends within six seconds, so its surviving ten shows that
        // it was frozen.
        game.Run(10);
        Assert.NotNull(game.Director.bossWarningAnimation);
        game.Continue();
        game.Run(6);
        Assert.Null(game.Director.bossWarningAnimation);

        game.Minimise(TimeSpan.FromSeconds(1));
        var (time, place) = (panel.remainingTime, game.Zombies[0].Transform.Position);
        // Longer than the whole 30 seconds of a boss fight, so a timer that still ran would have
        // reached its end.
        game.Run(40);
        Assert.Equal((time, place), (panel.remainingTime, game.Zombies[0].Transform.Position));

        game.Continue();
        game.Run(1);
        Assert.True(panel.remainingTime < time);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 1.25)]
    public void Only_a_boss_wave_at_the_barricade_brings_fever_which_lasts_until_it_is_cleared(int wave, float speed)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3, wave));
        // Long enough, with no one fighting, for the zombies to walk to the barricade. The case of
        // wave 4 shows that arriving there is not enough for fever.
        game.Run(16);
        Assert.Equal(speed, CvBehaviourObjectManager.timeScale);
        Assert.Equal(speed > 1, SceneObject.Find("FeverMode/Overlay") is not null);

        game.Director.ItemTempEventHandler_KillAllZombies(null);
        game.RunUntil(() => game.Position == (3, wave + 1), withinSeconds: 3);
        // The fever may outlast the change of wave a little, so its end is checked a second later.
        game.Run(1);
        Assert.Equal(1, CvBehaviourObjectManager.timeScale);
        Assert.Null(SceneObject.Find("FeverMode/Overlay"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_boss_killed_in_the_last_instant_is_beaten_whatever_rounding_leaves_of_its_health(int seed)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(900, wave: 5) with { Heroes = 5 }, new() { Seed = seed });
        var panel = game.Director.GetZombieHealthBarController();
        var waves = game.Director.ZombieManager_Get().waveManager;
        // TrueForAll is true for an empty list, so AllZombiesCreated is needed to keep this from
        // stopping before the boss has spawned.
        game.FightUntil(() => waves.AllZombiesCreated() && game.Zombies.TrueForAll(zombie => zombie.health <= 0));

        Assert.Equal(0, panel.currentHealth);
        // Puts the end of the timer in the same instant as the kill. The win must take precedence:
        // the next wave follows, and the state is Normal, not Flee.
        panel.remainingTime = 0;
        game.RunUntil(() => game.Position != (900, 5));
        Assert.Equal((900, 6), game.Position);
        Assert.Equal(BossState.Normal, game.Save.stage.bossState);
    }

    [Fact]
    public void The_last_tier_repeats()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3000, wave: 10));
        // The kill below can reach only zombies that exist, so the whole wave has to be created
        // first.
        game.RunUntil(game.Director.ZombieManager_Get().waveManager.AllZombiesCreated);
        game.Run(2);

        game.Director.ItemTempEventHandler_KillAllZombies(null);

        game.RunUntil(() => game.Position == (3000, 1), withinSeconds: 5);
        Assert.Equal(("3000", ""), (Shown("UI_Tier"), Shown("UI_Tier_Next")));
        game.RunUntil(() => game.Zombies.Count > 0);
    }

    [Fact]
    public void The_implant_for_fewer_waves_brings_the_boss_sooner()
    {
        const GNBDataTableImplant.Category implant = GNBDataTableImplant.Category.Wave_DecreaseNormalWaveInTier;
        using var game = GameDriver.Start(PreparedSave.AtTier(3, wave: 7));
        var implants = game.Save.gnb_implant;
        implants.openList[(int)implant] = true;
        // Raises the level until the implant removes at least two waves, so the test does not
        // depend on what each level is worth. It relies on some level reaching 2.
        do implants.levelList[(int)implant]++;
        while (implants.Value(implant) < 2);
        // The save was edited after the battle had started, so the panel has to be told to read
        // the wave count again: 10 - 2 = 8.
        game.Director.GetZombieHealthBarController().InitializeWaveInfo();
        Assert.Equal("7/8", Shown("WaveInfo/Count"));

        game.Director.PrepareNextWave(cleanCurrentMemory: true);

        // From wave 7 the battle skips 8 and 9, and the boss keeps its number 10.
        Assert.Equal((3, 10), game.Position);
    }

    [Fact]
    public void A_boss_fight_lengthened_to_37_5_seconds_still_reads_37_5_at_37_45_seconds_left()
    {
        const GNBDataTableImplant.Category implant = GNBDataTableImplant.Category.ZombieBossDuration;
        using var game = GameDriver.Start(
            PreparedSave.AtTier(3, wave: 10) with
            {
                Edit = save =>
                    (save.gnb_implant.openList[(int)implant], save.gnb_implant.levelList[(int)implant]) = (true, 11),
            }
        );
        var panel = game.Director.GetZombieHealthBarController();
        Assert.Equal(37.5f, panel.TotalTime());

        var shown = new List<(float, string)>();
        // A tick takes 1/60 second, so the readings are 37.483, 37.467, 37.45 and 37.433, and the
        // next, 37.417, ends the loop. The text rounds a half up: 37.45 reads 37.5, where rounding
        // to even or cutting off would give 37.4.
        for (; panel.remainingTime > 37.425f; game.Tick())
            shown.Add((MathF.Round(panel.remainingTime, 2), panel.uiTextRemainingTime.Content));
        Assert.Equal([(37.48f, "37.5"), (37.47f, "37.5"), (37.45f, "37.5"), (37.43f, "37.4")], shown);
    }

    /// <summary>
    /// Null means that there is no object at the path, which the boss waves rely on; a panel that
    /// is present but blank gives an empty string, as the last tier does.
    /// </summary>
    static string? Shown(string path) => SceneObject.Find(path)?.Require<CvUISpriteStringPanel>().data;
}
