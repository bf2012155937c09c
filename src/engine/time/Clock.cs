namespace VornZededoz.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class Clock(TimeProvider wall)
{
    double secondsAway;
    DateTime leftAt;

    public float Scale { get; set; } = 1;
    public int FrameRate { get; set; } = Time.TicksPerSecond;
    public float Delta { get; private set; }
    public long Frame { get; private set; }
    public double SinceStart { get; private set; }
    public double SceneStart { get; private set; }
    public double RealSinceStart => (double)Frame / Time.TicksPerSecond + secondsAway;

    /// <summary>Stands in for the wall clock while the game is told, after the fact, that the computer slept.</summary>
    public DateTime? Backdated { get; set; }

    public DateTime UtcNow => Backdated ?? wall.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => wall.LocalTimeZone;

    public void Advance()
    {
        Frame++;
        Delta = 1f / FrameRate * Scale;
        SinceStart += (double)Scale / FrameRate;
    }

    public void MarkSceneStart() => SceneStart = SinceStart;

    public void Leave() => leftAt = UtcNow;

    public void Return() => secondsAway += Math.Max(0, (UtcNow - leftAt).TotalSeconds);
}
