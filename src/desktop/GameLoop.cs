/*
 * Drives a world from a single loop: each round pumps events, follows any switch to or from the
 * background, then either idles or runs a frame. A frame runs the ticks that are due by the
 * stopwatch, tops up the sound, draws, and sleeps until the next tick. Ticks have a fixed length,
 * so a slow frame is made up for with more ticks, up to a cap.
 */
using System.Diagnostics;

namespace VornZededoz.Desktop;

/// <summary>Catches up on ticks, draws once and sleeps, until the player or the game quits.</summary>
sealed class GameLoop(World world, GameWindow window, Speaker speaker)
{
    const int MaxTicksPerFrame = 5;

    static readonly TimeSpan tickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);
    static readonly TimeSpan sleepGap = TimeSpan.FromSeconds(30);

    /// <summary>Only reminders wait for it: any event ends the wait at once.</summary>
    static readonly TimeSpan backgroundPoll = TimeSpan.FromSeconds(5);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly RunSummary summary = new();
    TimeSpan nextTick;
    string? shownScene;
    DateTime lastFrameUtc = DateTime.UtcNow;

    public void Run()
    {
        using var events = new EventPump(window, world);
        while (!world.IsQuitRequested)
        {
            events.Pump(wait: world.IsInBackground ? backgroundPoll : TimeSpan.Zero);
            if (!world.IsInBackground && DateTime.UtcNow - lastFrameUtc > sleepGap)
                world.WakeFromSleep(lastFrameUtc);
            lastFrameUtc = DateTime.UtcNow;

            if (world.IsInBackground != events.IsMinimised)
                SetInBackground(events.IsMinimised);
            window.KeepsScreenOn = !world.IsInBackground && world.Services.Device.SleepTimeout is null;
            if (world.IsInBackground)
                world.Services.Idle();
            else
                Frame();
        }
        world.Quit();
        Log.Info(summary.ToString());
    }

    void SetInBackground(bool inBackground)
    {
        if (inBackground)
            speaker.Close();
        else
            speaker.Open();
        world.SetInBackground(inBackground);
        window.ClearAlert();
        // Time spent before the switch is not caught up on: the next frame finds just one tick
        // due.
        nextTick = clock.Elapsed;
    }

    void Frame()
    {
        var start = clock.Elapsed;
        // The tick at nextTick itself is due, hence the one added: 2.5 tick lengths late gives 3
        // ticks, and nextTick lands half a tick ahead. Above the cap the backlog is dropped and
        // the schedule starts again from now.
        var due = Math.Max(1, (int)((start - nextTick) / tickLength) + 1);
        nextTick = due > MaxTicksPerFrame ? start + tickLength : nextTick + due * tickLength;
        for (var i = 0; i < Math.Min(due, MaxTicksPerFrame); i++)
        {
            world.Tick();
            summary.CountTick();
        }
        speaker.TopUp();
        window.Draw(world);
        summary.CountFrame(clock.Elapsed - start);
        if (shownScene != Scenes.Current)
            Log.Info($"Showing {shownScene = Scenes.Current}");

        var rest = nextTick - clock.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
