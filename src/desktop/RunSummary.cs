/*
 * Counts left-button presses, and frames by their milliseconds of work, in a fixed array that
 * gives the percentiles however long the run.
 */
namespace VornZededoz.Desktop;

/// <summary>The log's last line, for reports of lost clicks or a slow game.</summary>
sealed class RunSummary
{
    readonly long[] framesByMilliseconds = new long[250];
    long presses;

    public void CountTick() => presses += Input.WasPressed(MouseButton.Left) ? 1 : 0;

    /// <summary>
    /// Rounded up, so 3.2 ms counts in slot 4; everything above 248 ms shares the last slot.
    /// </summary>
    public void CountFrame(TimeSpan work) =>
        framesByMilliseconds[(int)Math.Min(Math.Ceiling(work.TotalMilliseconds), framesByMilliseconds.Length - 1)]++;

    public override string ToString() =>
        $"Quit: {presses} presses, {framesByMilliseconds.Sum()} frames, median {Percentile(50)} ms, p99 {Percentile(99)} ms";

    int Percentile(int percent)
    {
        // With 200 frames, the 99th percentile is the slot where the running count reaches 198.
        var left = framesByMilliseconds.Sum() * percent / 100;
        return Array.FindIndex(framesByMilliseconds, frames => (left -= frames) <= 0);
    }
}
