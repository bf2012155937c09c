using System.CommandLine;

namespace VornZededoz.Tools;

/// <summary>
/// Marks <c>static IEnumerable&lt;string&gt; Name(GameDriver game)</c>, a rule for the content. It gets an empty world
/// on the content in question and gives one line, with file and row, for each breach.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckAttribute : Attribute;

public static class CheckVerb
{
    /// <summary>Every breach, each behind the name of its rule.</summary>
    public static List<string> Breaches(string contentFolder, string? only = null) =>
        [
            .. Marked
                .Methods<CheckAttribute, Func<GameDriver, IEnumerable<string>>>(only)
                .AsParallel()
                .AsOrdered()
                .SelectMany(rule => Apply(rule.Call, contentFolder).Select(breach => $"{rule.Name}: {breach}")),
        ];

    [Verb]
    static Command Check()
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder to check.",
            DefaultValueFactory = _ => Repository.Content,
        };
        var only = new Option<string>("--only") { Description = "Apply only the rules whose name contains this." };
        var command = new Command("check", "Hold the content to the game's rules.") { content, only };
        command.SetAction(arguments =>
        {
            var breaches = Breaches(arguments.GetRequiredValue(content), arguments.GetValue(only));
            breaches.ForEach(Console.WriteLine);
            Console.WriteLine($"{breaches.Count} problems");
            return breaches.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static List<string> Apply(Func<GameDriver, IEnumerable<string>> rule, string contentFolder)
    {
        try
        {
            using var game = GameDriver.Empty(new() { ContentFolder = contentFolder });
            return [.. rule(game)];
        }
        catch (Exception exception)
        {
            return [exception.Message];
        }
    }
}
