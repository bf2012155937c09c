namespace VornZededoz.Engine;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float FixedDelta = 1f / TicksPerSecond;
    public const float UnscaledDelta = FixedDelta;

    /// <summary>Absorbs rounding, so that a wait of one second is sixty ticks and not sixty-one.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>At 0 there is no frame time and no fixed step, but frames and input go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>For filming: each frame then counts as one over this many seconds. The fixed step stays as it is.</summary>
    public static int CaptureFrameRate
    {
        get => Clock.FrameRate;
        set => Clock.FrameRate = value > 0 ? value : TicksPerSecond;
    }

    /// <summary>This tick's scaled frame time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The number of this tick.</summary>
    public static long Frame => Clock.Frame;

    /// <summary>Scaled time since the run began.</summary>
    public static double SinceStart => Clock.SinceStart;

    /// <summary>Unscaled time since the run began, with the time spent in the background.</summary>
    public static double RealSinceStart => Clock.RealSinceStart;

    public static DateTime UtcNow => Clock.UtcNow;

    public static DateTime LocalNow => ToLocal(UtcNow);

    static Clock Clock => World.Current.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Zone),
            DateTimeKind.Local
        );

    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(
            local - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)),
            DateTimeKind.Utc
        );
}
