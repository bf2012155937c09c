using System.Collections;

namespace VornZededoz.Tests;

/// <summary>An empty world whose design files are those that a test writes, and the constants that saving needs.</summary>
public abstract class TableFixture : IDisposable
{
    readonly ContentCopy content = new("NewFrontier.csv");

    protected TableFixture() => Driver = GameDriver.Empty(new() { ContentFolder = content.Folder });

    protected GameDriver Driver { get; }

    public void Dispose()
    {
        using (content)
            Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes a design file, named from its folder on, under a header.</summary>
    protected void Write(string file, params string[] rows) =>
        content.Write($"ScriptData/Drakemoss_{file}.csv", $"header\n{string.Join('\n', rows)}\n");

    protected void Load() => Driver.LoadTables();

    protected void Run(IEnumerator steps)
    {
        var routine = AssetBundleHelper.Instance.StartRoutine(steps);
        Driver.RunUntil(() => !routine.IsRunning);
    }
}
