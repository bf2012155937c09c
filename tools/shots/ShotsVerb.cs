/*
 * Builds the command that runs the methods marked with ShotAttribute, once for each chosen
 * language. Shots pairs every set with every locale and hands the pairs to TryTake in parallel,
 * and TryTake turns an exception into a counted failure. The command returns 0 only if no pair
 * failed.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

/// <summary>Marks <c>static void Name(Album album)</c>, which plays to some screens and takes their pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;

static class ShotsVerb
{
    [Verb]
    static Command Shots()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go, a folder for each language." };
        var only = new Option<string>("--only") { Description = "Take only the sets whose name contains this." };
        var locales = new Option<string[]>("--locale") { DefaultValueFactory = _ => Album.Locales };
        locales.AcceptOnlyFromAmong(Album.Locales);
        var command = new Command("shots", "Write a PNG of every screen and popup.") { folder, only, locales };
        command.SetAction(given =>
        {
            // Two sets in three languages make six jobs, each with its own album.
            var jobs =
                from set in Marked.Methods<ShotAttribute, Action<Album>>(given.GetValue(only))
                from locale in given.GetRequiredValue(locales)
                select (set.Name, set.Call, Album: new Album(given.GetRequiredValue(folder), locale));
            // Count goes through all jobs, where Any could stop at the first failure, so one
            // broken set does not cost the others their pictures. Sets may run at the same time
            // and must not rely on an order.
            var failures = jobs.AsParallel().Count(job => !TryTake(job.Name, job.Call, job.Album));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool TryTake(string name, Action<Album> take, Album album)
    {
        try
        {
            take(album);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} in {album.Locale}: {exception}");
            return false;
        }
    }
}
