/*
 * Runs the built game as a separate process and measures the seconds until its battle shows and
 * its peak memory after the play time. A GameDriver only prepares the data folder and the save,
 * which the program finds through its command line. The program's log is the sole sign that the
 * battle has begun.
 */
using System.Diagnostics;

namespace VornZededoz.Tools;

/// <summary>The real program, started as a returning player starts it. Needs a display.</summary>
static class ProgramBench
{
    /// <summary>Long enough for several changes of tier, when the most art is in memory.</summary>
    static readonly TimeSpan playTime = TimeSpan.FromSeconds(150);

    /// <summary>
    /// Swaps the project name in the tools' own output path, so both projects need matching output
    /// folders.
    /// </summary>
    static string Program =>
        Path.Combine(AppContext.BaseDirectory.Replace("VornZededoz.Tools", "VornZededoz"), "VornZededoz");

    [Bench]
    static IEnumerable<Figure> StartAndPlay()
    {
        using var game = GameDriver.Empty();
        game.Clock.UtcNow = DateTime.UtcNow;
        game.LoadTables();
        (PreparedSave.AtTier(21) with { Heroes = 5, ShotsPerWave = 2 }).Write();

        var clock = Stopwatch.StartNew();
        using var program = Process.Start(Program, ["--data-dir", game.DataFolder]);
        while (!ReadLog(game.DataFolder).Contains($"Showing {SceneNames.Play}"))
        {
            // The wait is also the pause between two looks at the log. A program that exits before
            // the battle yields no figures.
            if (program.WaitForExit(milliseconds: 10))
                return [];
        }
        var startSeconds = clock.Elapsed.TotalSeconds;

        Thread.Sleep(playTime);
        // Process caches its values, so the peak needs a refresh, and it must be read before the
        // kill.
        program.Refresh();
        var peakMegabytes = program.PeakWorkingSet64 / 1e6;
        program.Kill();
        program.WaitForExit();
        return [new("start_to_battle", startSeconds, "s"), new("memory_peak", peakMegabytes, "MB")];
    }

    static string ReadLog(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        if (!File.Exists(path))
            return "";
        // The program may still be writing its log, so the reader has to share write access.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
