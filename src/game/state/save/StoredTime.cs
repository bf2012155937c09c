namespace VornZededoz.State;

/// <summary>A point in time as one int64: 62 bits of ticks, then a UTC bit and a local-time bit.</summary>
public static class StoredTime
{
    const long UtcBit = 1L << 62;
    const long LocalBit = long.MinValue;
    const long TicksMask = UtcBit - 1;

    /// <summary>A local time is stored as its UTC instant, so that it survives a change of time zone.</summary>
    public static void WriteTime(this CvMemoryStream stream, DateTime time) =>
        stream.Write(
            time.Kind switch
            {
                DateTimeKind.Utc => time.Ticks | UtcBit,
                DateTimeKind.Local => (Time.ToUtc(time).Ticks & TicksMask) | LocalBit,
                _ => time.Ticks,
            }
        );

    /// <exception cref="InvalidDataException">The ticks lie outside the calendar.</exception>
    public static DateTime ReadTime(this CvMemoryStream stream)
    {
        var stored = stream.ReadInt64();
        var ticks = stored & TicksMask;
        var isLocal = (stored & LocalBit) != 0;

        // The first local hours of the calendar fall before UTC's first, and wrap around.
        if (isLocal && ticks > UtcBit - TimeSpan.TicksPerDay)
            ticks = 0;
        if (ticks > DateTime.MaxValue.Ticks)
            throw new InvalidDataException("A stored time lies outside the calendar.");

        return isLocal
            ? Time.ToLocal(new DateTime(ticks, DateTimeKind.Utc))
            : new DateTime(ticks, (stored & UtcBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
    }

    public static float SecondsSince(DateTime utc) => (float)(Time.UtcNow - utc).TotalSeconds;
}
