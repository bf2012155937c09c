namespace VornZededoz.Tools;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
