using System.CommandLine;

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
        };
        var seed = new Option<int?>("--seed") { Description = "Fix the random numbers.", HelpName = "N" };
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

        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{error.Message} Try --help.");
        return UsageError;
    }

    static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VornZededoz"
        );
}
