namespace VornZededoz.State;

/// <summary>A point in time as one int64: 62 bits of ticks, then a UTC bit and a local-time bit.</summary>
public static class StoredTime
{
    const long UtcBit = 1L << 62;
    const long LocalBit = long.MinValue;
    const long TicksMask = UtcBit - 1;
    const long Day = TimeSpan.TicksPerDay;

    /// <summary>
    /// A local time is stored as its UTC instant, so that it survives a change of time zone. The first hours of the
    /// calendar in a zone ahead of UTC come before UTC's first, and are stored 2^62 ticks on.
    /// </summary>
    public static void WriteTime(this CvMemoryStream stream, DateTime time) =>
        stream.Write(
            time.Kind switch
            {
                DateTimeKind.Utc => time.Ticks | UtcBit,
                DateTimeKind.Local => LocalForm(time),
                _ => time.Ticks,
            }
        );

    /// <exception cref="InvalidDataException">The ticks lie outside the calendar.</exception>
    public static DateTime ReadTime(this CvMemoryStream stream)
    {
        var stored = stream.ReadInt64();
        var ticks = stored & TicksMask;
        var isLocal = (stored & LocalBit) != 0;

        if (isLocal && ticks > UtcBit - Day)
            ticks -= UtcBit;
        // The plain rule throws out of the read on a time past the calendar, so one damaged date stops the game.
        if (ticks > DateTime.MaxValue.Ticks)
            throw new InvalidDataException("A stored time lies outside the calendar.");

        return isLocal
            ? LocalTime(ticks)
            : new DateTime(ticks, (stored & UtcBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
    }

    public static float SecondsSince(DateTime utc) => (float)(Time.UtcNow - utc).TotalSeconds;

    static long LocalForm(DateTime local)
    {
        // The conversion keeps within the calendar, so on its first day the offset is taken from the next.
        var utc = local.Ticks < Day ? Time.ToUtc(local.AddTicks(Day)).Ticks - Day : Time.ToUtc(local).Ticks;
        return (utc < 0 ? utc + UtcBit : utc) | LocalBit;
    }

    static DateTime LocalTime(long utcTicks)
    {
        if (utcTicks >= 0)
            return Time.ToLocal(new DateTime(utcTicks, DateTimeKind.Utc));

        var local = Time.ToLocal(new DateTime(utcTicks + Day, DateTimeKind.Utc)).Ticks - Day;
        // The plain rule converts an instant before the calendar, as from a zone less far ahead, and throws.
        return new DateTime(Math.Max(local, 0), DateTimeKind.Local);
    }
}
