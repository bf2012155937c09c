/*
 * Turns a finished playthrough into figures with the range each should lie in. Early needs only
 * the first run as far as the mine; Late also compares runs with each other and samples income and
 * idle damage through NotPlaying. Whatever was never reached becomes NaN, which counts as a miss,
 * so a playthrough that falls short cannot pass by leaving figures out.
 */
namespace VornZededoz.Tools;

/// <summary>A figure of a playthrough beside the range that it should lie in.</summary>
sealed record Target(string Name, double Value, double Least, double Most)
{
    /// <summary>
    /// Written as a negation because comparisons with NaN are false: a missing figure is then a
    /// miss, where Value &lt; Least || Value &gt; Most would let it through.
    /// </summary>
    public bool IsMissed => !(Value >= Least && Value <= Most);

    public override string ToString() =>
        FormattableString.Invariant(
            $"{(IsMissed ? "MISS" : "ok"), -4} {Name, -52} {Value, 8:0.##}   {(double.IsFinite(Most) ? $"{Least} to {Most}" : $"{Least} or more")}"
        );
}

static class PacingTargets
{
    public const int MineTier = 10;
    public const int AwakeningTier = 30;

    const double NoLimit = double.PositiveInfinity;

    /// <summary>Income is taken over so many tiers on either side, since one lost boss can halve a tier's.</summary>
    const int IncomeTiers = 2;

    /// <summary>
    /// A sample needs arrivals two tiers to either side, so the last is 28, which reads tiers 26
    /// and 30.
    /// </summary>
    static readonly int[] sampledTiers = [6, MineTier, 15, 20, 25, AwakeningTier - IncomeTiers];

    /// <summary>What can be told by the time the mine opens.</summary>
    public static IEnumerable<Target> Early(Playthrough play) =>
        [
            new("first upgrade affordable, s", play.FirstUpgradeSeconds, 0, 30),
            new("second hero, min", play.SecondHeroMinutes, 3, 8),
            new("first lost boss fight, tier", play.FirstLostTier, 3, 8),
            new("mine and laboratory, min", MinutesTo(play.Runs[0], MineTier), 15, 30),
            new("longest wait with nothing to buy, min", play.LongestWaitMinutes, 0, 3),
        ];

    public static IEnumerable<Target> Late(Playthrough play, int runs)
    {
        var first = play.Runs[0];
        yield return new("awakening opens, min", MinutesTo(first, AwakeningTier), 90, 180);
        yield return new("heroes by then", first.At(AwakeningTier)?.Squad.Heroes ?? double.NaN, 4, NoLimit);
        yield return new(
            "second run to there, % of the first",
            100 * MinutesTo(play.Runs.ElementAtOrDefault(1), AwakeningTier) / MinutesTo(first, AwakeningTier),
            0,
            60
        );
        // Counts to the runs asked for, not those played, so a missing run still yields a target
        // that misses.
        for (var run = 1; run < runs; run++)
            yield return new(
                $"run {run + 1} ends deeper, tiers",
                run < play.Runs.Count ? play.Runs[run].Deepest - play.Runs[run - 1].Deepest : double.NaN,
                1,
                NoLimit
            );
        foreach (var target in sampledTiers.SelectMany(tier => NotPlaying(first, tier, $"tier {tier}")))
            yield return target;

        // Critical hits, skills and enzyme research help active play alone, so these two sink as the player buys them.
        foreach (var (index, run) in play.Runs.Index().Skip(1))
        {
            // Two tiers short of the deepest, the last place that still has an arrival far enough
            // ahead.
            foreach (var target in NotPlaying(run, run.Deepest - IncomeTiers, $"end of run {index + 1}"))
                yield return target;
        }

        // RangeRules is passed no game, so a world with its tables loaded is kept open while it
        // works.
        using var tables = GameDriver.Empty().LoadTables();
        yield return new("last boss at maximum, damage over health", RangeRules.LastBossMargin(), 1, NoLimit);
    }

    static IEnumerable<Target> NotPlaying(Run run, int tier, string when)
    {
        // All three arrivals must exist; otherwise one target that misses replaces the two
        // figures.
        if ((run.At(tier - IncomeTiers), run.At(tier), run.At(tier + IncomeTiers)) is not ({ } from, { } at, { } to))
            return [new($"{when} reached", double.NaN, 1, NoLimit)];
        // If enzyme earned grows by 600 in 6 minutes, the rate is 100 a minute, and an absence
        // worth 4000 equals 40 active minutes.
        var enzymePerMinute = (to.EnzymeEarned - from.EnzymeEarned) / (to.Minutes - from.Minutes);
        return
        [
            new($"{when}: eight hours away, active min", at.EightHoursAway / enzymePerMinute, 20, 60),
            new($"{when}: not tapping, % of active damage", 100 * at.Squad.IdleShare(tier), 20, 50),
        ];
    }

    /// <summary>
    /// NaN both when there is no such run and when the run never arrived at the tier.
    /// </summary>
    static double MinutesTo(Run? run, int tier) => run?.At(tier)?.Minutes ?? double.NaN;
}
