/*
 * Runs a game for a number of ticks and returns two means per tick, bytes first and microseconds
 * second, an order that callers index by. The byte counter covers the calling thread only.
 */
using System.Diagnostics;

namespace VornZededoz.Tools;

static class TickCost
{
    /// <summary>The mean allocation and time of the next ticks.</summary>
    public static Figure[] Of(GameDriver game, string name, int ticks)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        game.Tick(ticks);
        var elapsed = Stopwatch.GetElapsedTime(started);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            new($"{name}_alloc", (double)allocated / ticks, "bytes"),
            new(name, elapsed.TotalMicroseconds / ticks, "us"),
        ];
    }
}
