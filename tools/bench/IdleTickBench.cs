using System.Diagnostics;

namespace VornZededoz.Tools;

static class IdleTickBench
{
    [Bench]
    static IEnumerable<Figure> ThousandComponents()
    {
        const int ticks = 10_000;
        using var game = GameDriver.Empty();
        for (var i = 0; i < 1000; i++)
            new SceneObject().Add<Idler>();
        game.Tick(ticks);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        game.Tick(ticks);
        var elapsed = Stopwatch.GetElapsedTime(started);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            new("tick_idle_alloc", (double)allocated / ticks, "bytes"),
            new("tick_idle", elapsed.TotalMicroseconds / ticks, "us"),
        ];
    }

    sealed class Idler : Component
    {
        protected override void FixedStep() { }

        protected override void FrameStep() { }

        protected override void LateStep() { }
    }
}
