/*
 * Writes and reads times through a CvMemoryStream while the game's world has a chosen local time
 * zone. InZone builds a world around a Zone clock, runs the action and tears the world down. The
 * read or write itself must therefore happen inside the action, or it would miss the zone.
 */
using static VornZededoz.Tests.GoldenFiles;

namespace VornZededoz.Tests;

/// <summary>Local times written in one time zone and read in another.</summary>
public sealed class StoredTimeTests
{
    /// <summary>Half past midnight of the calendar's first day, an hour ahead of UTC: half an hour before its start.</summary>
    const long StoredBeforeUtc = ((1L << 62) - 30 * TimeSpan.TicksPerMinute) | long.MinValue;

    [Fact]
    public void ALocalTimeBeforeUtcsFirstInstantIsStoredTwoToTheSixtyTwoTicksOn()
    {
        // 00:30 less one hour is 30 minutes before tick 0, and that negative count is stored with
        // two to the 62nd added and the top bit set for a local time.
        var stream = WrittenIn(hoursAhead: 1, new DateTime(1, 1, 1, 0, 30, 0, DateTimeKind.Local));

        Assert.Equal(Bytes(StoredBeforeUtc), stream.ToArray());
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(3, 150)]
    [InlineData(0, 0)]
    public void ItIsReadBackAsTheSameInstantOrTheCalendarsFirst(int hoursAhead, int minutesIntoTheCalendar)
    {
        // The stream is made outside the zone, but ReadTime is passed as a method and runs inside
        // it.
        var read = InZone(hoursAhead, Stream(StoredBeforeUtc).ReadTime);

        // From 30 minutes before the start, one hour ahead gives 30 and three give 150; with none
        // the result stops at 0. DateTime equality ignores the kind, so that is compared
        // separately.
        Assert.Equal((DateTime.MinValue.AddMinutes(minutesIntoTheCalendar), DateTimeKind.Local), (read, read.Kind));
    }

    [Fact]
    public void ALocalTimeWrittenInOneZoneIsReadAsTheSameInstantInAnother()
    {
        var stream = WrittenIn(hoursAhead: 3, new DateTime(2029, 5, 6, 12, 0, 0, DateTimeKind.Local));
        stream.SeekToBegin();

        var read = InZone(hoursAhead: -5, stream.ReadTime);

        // 12:00 at three hours ahead is 09:00 UTC, which is 04:00 at five behind.
        Assert.Equal((new DateTime(2029, 5, 6, 4, 0, 0), DateTimeKind.Local), (read, read.Kind));
    }

    static CvMemoryStream WrittenIn(int hoursAhead, DateTime local) =>
        InZone(
            hoursAhead,
            () =>
            {
                var stream = new CvMemoryStream();
                stream.WriteTime(local);
                return stream;
            }
        );

    static T InZone<T>(int hoursAhead, Func<T> action)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-zededoz-zone-");
        try
        {
            // Disposed on leaving the try block, before the finally deletes the folder that it
            // uses.
            using var world = new World(
                new(Repository.Content, folder.FullName, new HeadlessHost()) { WallClock = new Zone(hoursAhead) }
            );
            return action();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    sealed class Zone(int hoursAhead) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone($"{hoursAhead:+0;-0;0} h", TimeSpan.FromHours(hoursAhead), "", "");
    }
}
