/*
 * Adds a pace command that simulates whole playthroughs, one for each seed, and judges them
 * against the pacing targets. Measure plays one seed and gathers its targets; the action prints
 * them, may plot the first seed's runs, and turns any miss into exit code 1.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

static class PaceVerb
{
    /// <summary>
    /// Goes both to the player, as the number of runs to play, and to the late targets, which
    /// report a miss for a run that never came.
    /// </summary>
    const int Runs = 5;

    [Verb]
    static Command Pace()
    {
        var quick = new Option<bool>("--quick") { Description = "Stop when the mine opens." };
        var seeds = new Option<int[]>("--seed")
        {
            DefaultValueFactory = _ => [1, 2, 3],
            AllowMultipleArgumentsPerToken = true,
        };
        var plot = new Option<string>("--plot") { Description = "Draw the first seed's runs into this SVG file." };
        var command = new Command(
            "pace",
            "Play from no save through five awakenings, and hold the pacing to its targets."
        )
        {
            quick,
            seeds,
            plot,
        };
        command.SetAction(given =>
        {
            // Seeds are played in parallel, but AsOrdered keeps the results in the order given, so
            // results[0] below is the first seed.
            var results = given
                .GetRequiredValue(seeds)
                .AsParallel()
                .AsOrdered()
                .Select(seed => Measure(seed, given.GetValue(quick)))
                .ToList();
            foreach (var (seed, play, targets) in results)
            {
                var ends = play.Runs.Select(run =>
                    FormattableString.Invariant($"tier {run.Deepest} at {run.Minutes:0} min")
                );
                Console.WriteLine($"seed {seed}: {string.Join(", ", ends)}");
                targets.ForEach(Console.WriteLine);
            }
            if (given.GetValue(plot) is { } file)
                File.WriteAllText(file, PacePlot.Svg(results[0].Play.Runs));
            return results.Exists(result => result.Targets.Exists(target => target.IsMissed)) ? 1 : 0;
        });
        return command;
    }

    static (int Seed, Playthrough Play, List<Target> Targets) Measure(int seed, bool isQuick)
    {
        var play = Playthrough.Play(seed, Runs, lastTier: isQuick ? PacingTargets.MineTier : null);
        // A quick playthrough stops on arriving at the mine's tier, so the late targets would have
        // nothing to measure.
        return (seed, play, [.. PacingTargets.Early(play), .. isQuick ? [] : PacingTargets.Late(play, Runs)]);
    }
}
