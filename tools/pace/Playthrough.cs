/*
 * Records a simulated player's progress, run by run. Play starts the game and repeats PlayRun and
 * an awakening until enough runs are done or one ends without stalling. PlayRun notes each new
 * deepest tier before letting the player act, and during the first hour of the first run also
 * watches for the early milestones. Times are game time counted from runStart, which each run
 * resets.
 */
namespace VornZededoz.Tools;

/// <summary>The squad and the income on arriving at a tier, so many minutes into a run.</summary>
sealed record Arrival(int Tier, double Minutes, Squad Squad, double EnzymeEarned, double EightHoursAway);

sealed record Run(List<Arrival> Arrivals)
{
    public double Minutes { get; set; }

    /// <summary>
    /// Throws on an empty list; PlayRun adds an arrival before it first reads this.
    /// </summary>
    public int Deepest => Arrivals[^1].Tier;

    /// <summary>
    /// Null if the tier was never noted on arrival.
    /// </summary>
    public Arrival? At(int tier) => Arrivals.Find(arrival => arrival.Tier == tier);
}

/// <summary>What happened when the simulated player played from no save. Times count from the first zombie.</summary>
sealed class Playthrough
{
    const double FirstHour = 3600;
    const double LongestRun = 12 * 3600;

    double runStart;
    /// <summary>
    /// In seconds of the first run. Starting at 0, it makes the time before the first affordable
    /// purchase count as a wait.
    /// </summary>
    double lastAffordable;

    public List<Run> Runs { get; } = [];
    public double FirstUpgradeSeconds { get; private set; } = double.NaN;
    public double SecondHeroMinutes { get; private set; } = double.NaN;
    public double FirstLostTier { get; private set; } = double.NaN;
    public double LongestWaitMinutes { get; private set; }

    double Seconds => Time.RealSinceStart - runStart;

    /// <param name="lastTier">Stops on arriving there, if given.</param>
    public static Playthrough Play(int seed, int runs, int? lastTier)
    {
        using var game = GameDriver.Start(new DriverOptions { Seed = seed }).EnterBattle();
        var (player, record) = (new SimulatedPlayer(game), new Playthrough());
        game.FightUntil(() => game.Zombies.Count > 0);
        while (true)
        {
            record.PlayRun(game, player, lastTier);
            // A run that reached lastTier or the time limit has not stalled, so there is no
            // awakening to go on from.
            if (!player.HasStalled)
                return record;
            // Comes before the count is checked, so the last run is followed by an awakening as
            // well.
            player.Awaken();
            if (record.Runs.Count == runs)
                return record;
        }
    }

    void PlayRun(GameDriver game, SimulatedPlayer player, int? lastTier)
    {
        var run = new Run([]);
        Runs.Add(run);
        runStart = Time.RealSinceStart;
        do
        {
            // The tier can be lower than before, so only a new depth counts, which keeps the
            // arrivals in ascending order.
            if (run.Arrivals.Count == 0 || game.Position.Tier > run.Deepest)
                run.Arrivals.Add(Arrive(game));
            if (Runs.Count == 1 && Seconds < FirstHour)
                WatchTheFirstHour(game, player);
            // Without a lastTier this compares with null and is never true.
            if (run.Deepest == lastTier)
                break;
            player.Act();
        } while (!player.HasStalled && Seconds < LongestRun);
        run.Minutes = Seconds / 60;
    }

    Arrival Arrive(GameDriver game) =>
        new(
            game.Position.Tier,
            Seconds / 60,
            Squad.Of(game),
            StatisticsDataManager.Instance.battleSceneStatistics.currentAcquiredEnzyme,
            OfflineController.Instance.GetOfflineEznyme(offlineMinute: 8 * 60)
        );

    /// <summary>
    /// NaN marks a milestone not yet seen, so each is set once, and one that never comes misses its
    /// target.
    /// </summary>
    void WatchTheFirstHour(GameDriver game, SimulatedPlayer player)
    {
        if (player.CanAffordAnything)
        {
            if (double.IsNaN(FirstUpgradeSeconds))
                FirstUpgradeSeconds = Seconds;
            lastAffordable = Seconds;
        }
        // If something was last affordable at 300 seconds and it is now 420, the wait is 2
        // minutes.
        LongestWaitMinutes = Math.Max(LongestWaitMinutes, (Seconds - lastAffordable) / 60);
        if (double.IsNaN(SecondHeroMinutes) && game.Roster.HeroCount() > 1)
            SecondHeroMinutes = Seconds / 60;
        if (double.IsNaN(FirstLostTier) && game.Save.stage.bossState == GameSaveDataStage.BossState.Flee)
            FirstLostTier = game.Position.Tier;
    }
}
