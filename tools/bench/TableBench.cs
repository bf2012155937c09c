/*
 * Times one load of the design tables, with the start of the empty game left outside the clock.
 */
using System.Diagnostics;

namespace VornZededoz.Tools;

static class TableBench
{
    [Bench]
    static IEnumerable<Figure> LoadAllTables()
    {
        using var game = GameDriver.Empty();
        var started = Stopwatch.GetTimestamp();
        game.LoadTables();
        return [new("tables_load", Stopwatch.GetElapsedTime(started).TotalSeconds, "s")];
    }
}
