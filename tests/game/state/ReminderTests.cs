/*
 * Checks which reminders the host shows while the game is minimised. A test schedules them, moves
 * time on with Minimise and compares the alerts that were shown. Initialising and one tick come
 * before any scheduling, and pushes are switched on in the save before that.
 */
namespace VornZededoz.Tests;

public sealed class ReminderTests : StoreFixture
{
    /// <summary>
    /// The reminder's text comes from the string table, so the tables are loaded before each test.
    /// </summary>
    public ReminderTests() => Driver.LoadTables();

    Reminders Reminders => Driver.World.Services.Reminders;

    /// <summary>
    /// The store holds 100 gold. At 1 per second it is full after 100 seconds, just inside the 101
    /// spent away; at 10 it fills in 10 seconds, which is too soon. A rate of 0 never fills it, and
    /// 1e-30 would take 1e32 seconds, far more than a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    [InlineData(0, false)]
    [InlineData(1e-30, false)]
    public void TheMineRemindsOfAFullStoreUnlessThatIsSoonOrNever(double goldPerSecond, bool reminded)
    {
        Save.gnb_setting.pushState = true;
        Save.tutorial.Complete(TutorialIdentifier.GuideGNB_GoldMine, true);
        (UIMineManager.Instance.maxGoldNum, UIMineManager.Instance.generateTotalGoldPerSecond) = (100, goldPerSecond);
        KPNotificationReceiver.Instance.Initialize();
        Driver.Tick();

        KPNotification_Manager.Instance.RegistGoldMineNotification();
        Driver.Minimise(TimeSpan.FromSeconds(101));

        Assert.Equal(reminded ? [StringDataTable.Instance.Get("goldMinePush")] : [], Driver.Host.Alerts);
    }

    [Fact]
    public void AReturnClearsWhatHasNotFallenDue()
    {
        Save.gnb_setting.pushState = true;
        KPNotification_Manager.Instance.Initialize();
        Driver.Tick();
        Reminders.Schedule(new(2, "", "later", Now.AddHours(2)));
        Reminders.Schedule(new(1, "", "sooner", Now.AddHours(1)));

        Driver.Minimise(TimeSpan.FromMinutes(90));
        // By the end of this absence three hours have passed, so the reminder due after two would
        // have been shown if the first return had not cleared it.
        Driver.Minimise(TimeSpan.FromMinutes(90));

        Assert.Equal(["sooner"], Driver.Host.Alerts);
    }
}
