namespace VornZededoz.Engine;

/// <summary>One showing of a rewarded video. It runs in real time, since the game stops its own meanwhile.</summary>
public sealed class VideoShowing
{
    public const int Seconds = 5;

    const int Ticks = Seconds * Time.TicksPerSecond;

    readonly Action<bool> ended;
    int ticksPlayed;

    internal VideoShowing(Action<bool> ended) => this.ended = ended;

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)ticksPlayed / Ticks;

    public int SecondsLeft => Seconds - ticksPlayed / Time.TicksPerSecond;

    public bool IsOver { get; private set; }

    /// <summary>Ends it early, without the reward.</summary>
    public void Leave() => End(watchedOut: false);

    internal void Step()
    {
        if (++ticksPlayed == Ticks)
            End(watchedOut: true);
    }

    void End(bool watchedOut)
    {
        if (IsOver)
            return;
        IsOver = true;
        ended(watchedOut);
    }
}
