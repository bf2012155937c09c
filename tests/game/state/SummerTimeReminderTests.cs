/*
 * Checks that a reminder comes at the right moment where the local offset in July differs from
 * that of January 1970. The test loads the tables, sets up a mine that fills in 100 seconds,
 * registers its reminder and puts the game in the background. Moving SummerClock on then makes the
 * reminder due without any waiting.
 */
namespace VornZededoz.Tests;

/// <summary>Reminders on a computer whose clock is an hour further ahead in summer than on New Year's Day 1970.</summary>
public sealed class SummerTimeReminderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorn-zededoz-summer-");
    readonly SummerClock clock = new();
    readonly HeadlessHost host = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheMineRemindsWhenItIsFullAndNotAnHourLater()
    {
        using var world = new World(new(Repository.Content, folder.FullName, host) { WallClock = clock });
        var owner = AssetBundleHelper.Instance;
        var loading = owner.StartRoutine(DesignTables.Load(owner));
        // Loading is a routine that advances by ticks, and the alert's text is looked up in a
        // table.
        while (loading.IsRunning)
            world.Tick();
        var save = GameSaveDataManager.Instance;
        save.gnb_setting.pushState = true;
        save.tutorial.Complete(TutorialIdentifier.GuideGNB_GoldMine, true);
        (UIMineManager.Instance.maxGoldNum, UIMineManager.Instance.generateTotalGoldPerSecond) = (100, 1);
        KPNotificationReceiver.Instance.Initialize();
        world.Tick();

        KPNotification_Manager.Instance.RegistGoldMineNotification();
        world.SetInBackground(true);
        // 100 gold at 1 a second takes 100 seconds, so 101 is just past full; a reminder one hour
        // late would leave the alerts empty.
        clock.UtcNow += TimeSpan.FromSeconds(101);
        world.Services.Idle();

        Assert.Equal([StringDataTable.Instance.Get("goldMinePush")], host.Alerts);
    }

    /// <summary>One hour ahead of UTC, two from the last Sunday of March to the last of October; now in July.</summary>
    sealed class SummerClock : TimeProvider
    {
        public DateTime UtcNow { get; set; } = new(2030, 7, 4, 12, 0, 0, DateTimeKind.Utc);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone(
                "Summer",
                TimeSpan.FromHours(1),
                "Summer",
                "Winter",
                "Summer",
                [
                    TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                        DateTime.MinValue.Date,
                        DateTime.MaxValue.Date,
                        TimeSpan.FromHours(1),
                        LastSundayOf(month: 3, hour: 2),
                        LastSundayOf(month: 10, hour: 3)
                    ),
                ]
            );

        /// <summary>
        /// The conversion takes its offset from the kind of UtcNow, which must stay Utc; adding a
        /// TimeSpan keeps it.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => UtcNow;

        /// <summary>
        /// Week 5 stands for the last one in the month. The hours are those on the clock before it
        /// changes, so 2 in March and 3 in October are both 01:00 UTC.
        /// </summary>
        static TimeZoneInfo.TransitionTime LastSundayOf(int month, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, hour, 0, 0), month, 5, DayOfWeek.Sunday);
    }
}
