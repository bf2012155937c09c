namespace VornZededoz.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class Clock(TimeProvider wall)
{
    double secondsAway;

    public float Scale { get; set; } = 1;
    public int FrameRate { get; set; } = Time.TicksPerSecond;
    public float Delta { get; private set; }
    public long Frame { get; private set; }
    public double SinceStart { get; private set; }
    public double RealSinceStart => (double)Frame / Time.TicksPerSecond + secondsAway;

    /// <summary>When the game last went to the background.</summary>
    public DateTime LeftAt { get; private set; }

    /// <summary>Stands in for the wall clock while the game is told of something after the fact.</summary>
    public DateTime? Backdated { get; set; }

    public DateTime UtcNow => Backdated ?? wall.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => wall.LocalTimeZone;

    public void Advance()
    {
        Frame++;
        Delta = 1f / FrameRate * Scale;
        SinceStart += (double)Scale / FrameRate;
    }

    public void Leave() => LeftAt = UtcNow;

    public void Return() => secondsAway += Math.Max(0, (UtcNow - LeftAt).TotalSeconds);
}
