/*
 * Calls the save verb inside the test process and checks its exit code, its two output streams and
 * the files it leaves. Each test gets its own temporary folder, which `Dispose` deletes.
 * `Snapshot` is taken before and after a read, and the two must be equal.
 */
using System.CommandLine;

namespace VornZededoz.Tests;

public sealed class SaveVerbTests : IDisposable
{
    const string Standing = "tier 12\nwave 1\nenzyme 0\ngold 0\n";

    readonly string parent = Directory.CreateTempSubdirectory("vorn-zededoz-save-verb-").FullName;

    /// <summary>
    /// Only the parent exists at first; this folder is made by `--prepare` or by the test itself.
    /// </summary>
    string Data => Path.Combine(parent, "data");

    [Fact]
    public void Reading_a_save_changes_nothing_in_its_folder()
    {
        var prepared = Run(Data, "--prepare", "12");
        // The game would set this aside and write a backup of its own.
        File.WriteAllText(Path.Combine(Data, "GameSaveFileNameBackUp.dat"), "unreadable");
        var before = Snapshot();

        var read = Run(Data);

        Assert.Equal(before, Snapshot());
        Assert.Equal([(0, Standing, ""), (0, Standing, "")], [prepared, read]);
    }

    [Theory]
    [InlineData(null, "There is no save in")]
    [InlineData("", "cannot be read: it is damaged")]
    [InlineData("not a save at all", "cannot be read: it is damaged")]
    public void A_missing_or_garbled_save_is_refused_in_one_line(string? save, string says)
    {
        // With the folder in place, the null case means a missing file, and `Snapshot` has
        // something to list.
        Directory.CreateDirectory(Data);
        if (save is not null)
            File.WriteAllText(Path.Combine(Data, "GameSaveFileName.dat"), save);
        var before = Snapshot();

        var (code, output, errors) = Run(Data);

        Assert.Equal(before, Snapshot());
        Assert.Equal((1, ""), (code, output));
        Assert.Contains(says, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    public void Dispose() => Directory.Delete(parent, recursive: true);

    static (int Code, string Output, string Errors) Run(params string[] args)
    {
        // A fixed line ending keeps the output equal to `Standing` on every platform.
        var (output, errors) = (new StringWriter { NewLine = "\n" }, new StringWriter { NewLine = "\n" });
        var verb = Marked.Methods<VerbAttribute, Func<Command>>().Single(verb => verb.Name == "SaveVerb.Save").Call();
        var code = verb.Parse(args).Invoke(new() { Output = output, Error = errors });
        return (code, output.ToString(), errors.ToString());
    }

    Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Data).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
