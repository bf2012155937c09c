/*
 * Adds a save command that prints the tier, wave, enzyme and gold of a save folder, after writing
 * that save first if a tier is given. The action checks the folder, then Prepare writes through
 * one game world, which is disposed before Standing opens a second one on a scratch folder.
 * Refusals, fatal game errors and storage failures travel as exceptions up to the action, which
 * prints them as one line and returns 1; other exceptions pass through.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

static class SaveVerb
{
    [Verb]
    static Command Save()
    {
        var folder = new Argument<string>("DIR") { Description = "A data folder. Nothing in it is changed." };
        var tier = new Option<int?>("--prepare")
        {
            Description = "First write a save at this tier, into a new folder.",
            HelpName = "TIER",
        };
        var command = new Command("save", "Print where a save stands.") { folder, tier };
        command.SetAction(given =>
        {
            var (path, preparedTier) = (given.GetRequiredValue(folder), given.GetValue(tier));
            try
            {
                // One comparison covers both refusals: with a tier the folder must be new, without
                // one it must exist. An existing folder and no tier gives true == false, so the
                // command goes on.
                if (Directory.Exists(path) == preparedTier.HasValue)
                    throw new Refusal(preparedTier.HasValue ? $"{path} exists already." : $"There is no {path}.");
                if (preparedTier is { } at)
                    Prepare(path, at);
                given.InvocationConfiguration.Output.WriteLine(Standing(path));
                return 0;
            }
            catch (Exception failure) when (failure is Refusal or FatalException || Storage.IsFailure(failure))
            {
                given.InvocationConfiguration.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
                return 1;
            }
        });
        return command;
    }

    static void Prepare(string path, int tier)
    {
        // Write is given no path, so it has to run while the world opened on this folder is live.
        using var game = GameDriver.Empty(new() { DataFolder = path });
        game.LoadTables();
        PreparedSave.AtTier(tier).Write();
    }

    /// <summary>
    /// Reads the folder's save in a world of its own, as the game would read it, but without the recovery that
    /// rewrites the backups and sets unreadable files aside.
    /// </summary>
    static string Standing(string path)
    {
        var file = Path.Combine(path, GameSaveDataManager.FileName);
        if (!File.Exists(file))
            throw new Refusal($"There is no save in {path}.");

        var scratch = Directory.CreateTempSubdirectory("vorn-zededoz-save-").FullName;
        try
        {
            // The key of the save is among the settings.
            if (File.Exists(Path.Combine(path, Settings.FileName)))
                File.Copy(Path.Combine(path, Settings.FileName), Path.Combine(scratch, Settings.FileName));
            // The world opens on the scratch folder, after the settings are in place, so what the
            // game writes to its data folder stays out of the one being inspected.
            using var game = GameDriver.Empty(new() { DataFolder = scratch });
            game.Clock.UtcNow = DateTime.UtcNow;
            game.LoadTables();

            var (block, stream) = (new GameSaveDataBlock(), new CvMemoryStream());
            stream.Write(File.ReadAllBytes(file));
            var result = block.Read(stream);
            if (result != SaveReadResult.Read)
                throw new Refusal($"{file} cannot be read: {Why(result)}.");

            var (resources, stage) = (block.resource, block.stage);
            return FormattableString.Invariant(
                $"tier {stage.currentTier}\nwave {stage.currentWave}\nenzyme {resources.enzyme}\ngold {resources.gold}"
            );
        }
        catch (FatalException badSettings)
        {
            // The game knows only the scratch folder, so its message is made to name the folder
            // that the user gave.
            throw new Refusal(badSettings.Message.Replace(scratch, path));
        }
        finally
        {
            // Runs on refusals too, and after the game declared inside the try has been disposed.
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// Standing asks only when the result is not Read, so the second text answers for each
    /// remaining failure.
    /// </summary>
    static string Why(SaveReadResult result) =>
        result == SaveReadResult.Undecipherable
            ? "it is damaged, under another key or older than the oldest version that loads"
            : "it is from a newer version, or holds what no play can produce";

    sealed class Refusal(string message) : Exception(message);
}
