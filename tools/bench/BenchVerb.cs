/*
 * Finds the methods marked as benchmarks, runs them and prints each figure on its own line. Marked
 * hands them over as delegates, filtered by name, and the verb's action enumerates what each one
 * returns, so a benchmark that gives no figures prints nothing.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

/// <summary>Marks <c>static IEnumerable&lt;Figure&gt; Name()</c>, a benchmark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchAttribute : Attribute;

public readonly record struct Figure(string Name, double Value, string Unit)
{
    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every machine: 1.23456 prints as
    /// 1.235 and 2 as 2.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###} {Unit}");
}

static class BenchVerb
{
    [Verb]
    static Command Bench()
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmarks whose name contains this." };
        var command = new Command("bench", "Measure speed and memory, and print 'name value unit' lines.") { only };
        command.SetAction(arguments =>
        {
            foreach (
                var (_, measure) in Marked.Methods<BenchAttribute, Func<IEnumerable<Figure>>>(arguments.GetValue(only))
            )
            {
                foreach (var figure in measure())
                    Console.WriteLine(figure);
            }
        });
        return command;
    }
}
