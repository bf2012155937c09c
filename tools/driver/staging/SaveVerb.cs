using System.CommandLine;

namespace VornZededoz.Tools;

static class SaveVerb
{
    [Verb]
    static Command Save()
    {
        var folder = new Argument<string>("DIR") { Description = "A data folder." };
        var tier = new Option<int?>("--prepare")
        {
            Description = "First write a save at this tier, into a new folder.",
            HelpName = "TIER",
        };
        var command = new Command("save", "Print where a save stands.") { folder, tier };
        command.SetAction(given =>
        {
            var (path, preparedTier) = (given.GetRequiredValue(folder), given.GetValue(tier));
            if (Directory.Exists(path) == preparedTier.HasValue)
            {
                Console.Error.WriteLine(preparedTier.HasValue ? $"{path} exists already." : $"There is no {path}.");
                return 1;
            }
            using var game = GameDriver.Empty(new() { DataFolder = path });
            game.Clock.UtcNow = DateTime.UtcNow;
            game.LoadTables();
            if (preparedTier is { } at)
                PreparedSave.AtTier(at).Write();
            var (resources, (tierNow, wave)) = (game.Save.resource, game.Position);
            Console.WriteLine(
                FormattableString.Invariant(
                    $"tier {tierNow}\nwave {wave}\nenzyme {resources.enzyme}\ngold {resources.gold}"
                )
            );
            return 0;
        });
        return command;
    }
}
