/*
 * Measures long fights: the cost of a tick under a fixed heavy load, the speed of a simulated
 * player's game, and the frame times of the heavy scene. HeavyTick and HeavyFrame share the scene
 * from StartHeavyFight, while TypicalTick starts its own and lets SimulatedPlayer drive it. Each
 * benchmark first runs ticks or frames that it does not count.
 */
using System.Diagnostics;

namespace VornZededoz.Tools;

static class FightBench
{
    const int WarmUpTicks = 10_000;
    const int TenMinutes = 600 * Time.TicksPerSecond;

    [Bench]
    static IEnumerable<Figure> HeavyTick()
    {
        using var game = StartHeavyFight();
        game.Tick(WarmUpTicks);
        // Clears the warm-up's garbage, and comes before the count is read so that this forced
        // collection is not counted.
        GC.Collect();
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var cost = TickCost.Of(game, "tick_heavy", TenMinutes);
        // TickCost.Of returns the allocation at index 0 and the time at index 1.
        return
        [
            .. cost,
            Speedup("tick_heavy_speedup", microsecondsATick: cost[1].Value),
            new("tick_heavy_full_collections", GC.CollectionCount(GC.MaxGeneration) - fullCollections, "count"),
        ];
    }

    [Bench]
    static IEnumerable<Figure> TypicalTick()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(10) with { Heroes = 3, ShotsPerWave = 40 });
        void Fight(int ticks)
        {
            // SimulatedPlayer moves the game on by itself, so the loop watches the game's own tick
            // count and clears the way after each call.
            for (var end = game.Ticks + ticks; game.Ticks < end; game.ClearTheWay())
                SimulatedPlayer.Fight(game);
        }
        Fight(WarmUpTicks);
        var started = Stopwatch.GetTimestamp();
        Fight(TenMinutes);
        return [Speedup("tick_typical_speedup", Stopwatch.GetElapsedTime(started).TotalMicroseconds / TenMinutes)];
    }

    /// <summary>Needs a display. On a real one the frame also waits for the screen's refresh.</summary>
    [Bench]
    static IEnumerable<Figure> HeavyFrame()
    {
        const int frames = 1800;
        using var window = DrawingBench.TryOpenWindow();
        if (window is null)
            return [];
        using var game = StartHeavyFight();
        window.Show(Sprite.Load("window_icon"));
        DrawingBench.TimeFrames(game, window, frames / 3);
        // Sorted, so index 1800 × 99 / 100 = 1782 leaves just the 17 slowest frames above it.
        var times = DrawingBench.TimeFrames(game, window, frames);
        return
        [
            new("frame_heavy_median", times[frames / 2], "ms"),
            new("frame_heavy_p99", times[frames * 99 / 100], "ms"),
        ];
    }

    /// <summary>
    /// Game time per tick over real time per tick: a step of 0.02 s computed in 100 µs gives 20,000
    /// / 100 = 200 times.
    /// </summary>
    static Figure Speedup(string name, double microsecondsATick) =>
        new(name, Time.FixedDelta * 1e6 / microsecondsATick, "times");

    /// <summary>Five heroes with auto-tap and every skill's effect on, against fifty zombies that never die.</summary>
    static GameDriver StartHeavyFight()
    {
        var game = GameDriver.Start(PreparedSave.AtTier(21) with { Heroes = 5 }).HoldWave();
        // The fifty stand in rows of eight, 0.5 apart: x from -1.75 to 1.75, y from -1 to 2, with
        // two in the seventh row.
        game.Raise(
            health: 1e30,
            [.. Enumerable.Range(0, 50).Select(i => new Vector2(i % 8 * 0.5f - 1.75f, i / 8 * 0.5f - 1))],
            moveSpeed: 0.5f
        );
        var board = HeroSkillEffectBoard.Instance;
        board.AddInfinityEffect(HeroSkill.Type.Item_AutoTapping, value: 0.1);
        // The penetration skill gets 100 in place of its own value; the others use theirs.
        foreach (var hero in game.Roster.heroControllerList)
            board.AddInfinityEffect(
                hero.skill.SkillType(),
                hero.skill.SkillType() == HeroSkill.Type.IncreaseHeroPenetrationChance ? 100 : hero.skill.EffectValue()
            );
        return game;
    }
}
