/*
 * Builds the command that plays random games from prepared saves and reports which of them stayed
 * sound. Soak picks the saves and calls Survives for one after another. Survives starts the game
 * and leaves the playing and checking to SoakRun, whose exceptions it turns into a printed
 * failure.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

static class SoakVerb
{
    /// <summary>
    /// Time within the game and not on the wall, since SoakRun measures its progress in game ticks.
    /// </summary>
    static readonly TimeSpan full = TimeSpan.FromHours(8);
    static readonly TimeSpan brief = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The keys are also the choices and the default of --from, so a new entry is played without
    /// further change. The early save counts no guide as done, so its run has to get through the
    /// guides too.
    /// </summary>
    static readonly Dictionary<string, PreparedSave> saves = new()
    {
        ["early"] = PreparedSave.AtTier(1) with { WeaponLevel = 1, IsGuideDone = _ => false },
        ["middle"] = PreparedSave.AtTier(35) with
        {
            Heroes = 4,
            MineLevel = 12,
            Enzyme = 1e6,
            Crystals = 3000,
            Biochips = 200,
        },
        ["last"] = PreparedSave.AtTier(ZombieDataTableStage.LastTier) with
        {
            Heroes = 5,
            MineLevel = 900,
            Enzyme = 1e190,
            Crystals = 50_000,
            Biochips = 1_000_000,
            Edit = save => save.gnb_lab.GNB_Lab_UpgradeLevel[0] = Curves.ZombieResearchLevels,
        },
    };

    [Verb]
    static Command Soak()
    {
        var quick = new Option<bool>("--quick")
        {
            Description = "Half an hour from each save, too short to judge growth.",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var from = new Option<string[]>("--from") { DefaultValueFactory = _ => [.. saves.Keys] };
        from.AcceptOnlyFromAmong([.. saves.Keys]);
        var command = new Command("soak", "Play eight hours at random from each of three saves.") { quick, seed, from };
        // The number of saves that failed becomes the exit code: 0 if all survived, 2 if two did
        // not.
        command.SetAction(given =>
            given.GetRequiredValue(from).Count(save => !Survives(save, given.GetValue(seed), given.GetValue(quick)))
        );
        return command;
    }

    /// <summary>
    /// The seed goes to both the game and the monkey, which is why the printed command can replay a
    /// failure. A quick run is brief and also leaves out the check for growth. Any exception counts
    /// as a failure of this save alone, and the next one is still played.
    /// </summary>
    static bool Survives(string save, int seed, bool isQuick)
    {
        try
        {
            using var game = GameDriver.Start(saves[save], new() { Seed = seed });
            Console.WriteLine(
                $"ok {save}: {new SoakRun(game, seed, isQuick ? brief : full).Run(watchesGrowth: !isQuick)}"
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine(
                $"FAILED; replay with: soak --from {save} --seed {seed}{(isQuick ? " --quick" : "")}\n{failure}"
            );
            return false;
        }
    }
}
