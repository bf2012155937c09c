/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's function, whose
 * result is returned as the exit code. Bad values are reported by the custom parsers as parse
 * errors, so that function never sees them. If there are errors, the first goes to standard error
 * and the usage exit code is returned.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace VornZededoz.Desktop;

sealed record LaunchOptions(string DataFolder, int Seed, bool IsDeveloper, string? Coupon)
{
    const int UsageError = 2;

    /// <summary>Answers --help and --version itself, and otherwise returns what <paramref name="run"/> does.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "FOLDER",
            DefaultValueFactory = _ => DefaultDataFolder(),
            CustomParser = ParseFolder,
        };
        // Nullable, so that a missing seed, which becomes a random number, can be told from a
        // given 0.
        var seed = new Option<int?>("--seed")
        {
            Description = "Fix the random numbers.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var developer = new Option<bool>("--dev") { Description = "Show the developer panel in the settings." };
        var coupon = new Option<string>("--coupon") { Description = "Redeem a coupon at start.", HelpName = "PAYLOAD" };
        var command = new RootCommand($"{Game.Title}, an idle tap-shooter.") { dataFolder, seed, developer, coupon };
        command.SetAction(given =>
            run(
                new(
                    given.GetRequiredValue(dataFolder),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(developer),
                    given.GetValue(coupon)
                )
            )
        );

        // Without a replacer, an argument that begins with @ is taken as it stands and not as a
        // file of further arguments.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // With no termination timeout the library leaves SIGINT and SIGTERM alone, and EventPump
        // handles them.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { ProcessTerminationTimeout = null });
        Launcher.Complain($"{error.Message} Try --help.");
        return UsageError;
    }

    /// <summary>With the folder left out, the next option would be taken for its name, and a new game begun there.</summary>
    static string ParseFolder(ArgumentResult given)
    {
        var folder = given.Tokens[0].Value;
        // A folder whose name does begin with a hyphen can still be given as ./-name.
        if (folder is "" or ['-', ..])
            given.AddError("--data-dir needs a folder.");
        return folder;
    }

    static int? ParseSeed(ArgumentResult given)
    {
        if (!int.TryParse(given.Tokens[0].Value, out var seed))
            given.AddError($"--seed needs a whole number up to {int.MaxValue}.");
        return seed;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VornZededoz"
        );
}
