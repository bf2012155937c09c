using System.Collections;
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Tools;

/// <summary>What one rule finds wrong in the loaded design tables, each line with its file and row.</summary>
sealed class Breaches : IEnumerable<string>
{
    // One slip in a curve breaks thousands of rows; the first few say it all.
    const int MostPerDemand = 3;

    readonly List<string> lines = [];

    public Breaches(GameDriver game)
    {
        game.LoadTables();

        // Errors of loading are one rule's to report, not every rule's.
        LoadErrors = [.. game.Host.Errors];
        game.Host.Errors.Clear();
    }

    public List<string> LoadErrors { get; }

    public static IEnumerable<HeroScriptData.Identifier> Heroes =>
        Enumerable.Range(1, 5).Cast<HeroScriptData.Identifier>();

    public void Demand(string file, bool holds, string demand)
    {
        if (!holds)
            lines.Add($"{file}.csv: {demand}");
    }

    public void Demand(string file, int row, bool holds, string demand)
    {
        if (!holds)
            lines.Add($"{file}.csv, row {row}: {demand}");
    }

    public void Demand(Constant constant, Func<double, bool> holds, string demand) =>
        Demand("NewFrontier", (int)constant + 1, holds(SystemDataTable.Value(constant)), $"{constant} {demand}");

    /// <summary>Every row of a file must meet the demand.</summary>
    public void Each<TRow>(string file, IEnumerable<TRow> rows, Func<TRow, bool> holds, string demand)
    {
        foreach (var (index, _) in rows.Index().Where(row => !holds(row.Item)).Take(MostPerDemand))
            Demand(file, index + 1, false, demand);
    }

    /// <summary>The rows must be numbered 1, 2, 3, and reach at least <paramref name="last"/>.</summary>
    public void Numbered<TRow>(string file, IEnumerable<TRow> rows, Func<TRow, int> number, int last = 1)
    {
        Each(file, rows.Index(), row => number(row.Item) == row.Index + 1, "rows run 1, 2, 3 without gaps");
        Demand(file, rows.Count() >= last, $"rows reach at least {last}");
    }

    public IEnumerator<string> GetEnumerator() => lines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
