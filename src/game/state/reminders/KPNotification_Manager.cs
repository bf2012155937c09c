/*
 * Turns a pause of the game into scheduled reminders. With the push switch on, ApplicationPaused
 * has the rows of ReminderRows and the gold mine's reminder pass through RegistNoti to the back
 * end, and then has them stored. A return, or a pause with the switch off, clears them instead.
 * Initialize must have run first, because the back end ignores calls until then.
 */
using System.Globalization;

namespace VornZededoz.State;

/// <summary>Schedules reminders when the player leaves the battle, and clears them on the return.</summary>
public sealed class KPNotification_Manager : CvSingleton<KPNotification_Manager>
{
    /// <summary>
    /// Kept apart from the ids 1 to 10 that ReminderRows uses.
    /// </summary>
    const int GoldMineId = 999;
    const double ShortestGoldMineWait = 10;

    KPNotificationInterface m_notification = new KPNotification_Android();
    bool m_bInitialized;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public void Initialize()
    {
        if (m_bInitialized)
            return;
        m_notification.Intialize();
        // Follows the back end's own initialisation, without which the clearing would be ignored.
        InitializeRegistDevice(Save.gnb_setting.pushState);
        m_bInitialized = true;
    }

    /// <summary>Clears every reminder, whichever way the switch was set.</summary>
    public void InitializeRegistDevice(bool pushState) => ClearRegistNotification();

    public void RegistDevice() => m_notification.RegistPushNotification();

    public void UnRegistDevice() => m_notification.UnRegistPushNotification();

    public void ClearRegistNotification() => m_notification.ClearNotification();

    public void CreateNotificationClass() => m_notification = new KPNotification_Android();

    public void RegistLocalNotifications()
    {
        if (Scenes.Current != SceneNames.Play)
            return;

        var system = Save.systemInfo;
        // In an online run the time is the run's start plus the seconds played, not the device's
        // clock: a start at 12:00 UTC and 600 seconds give 12:10 UTC, then turned into local time.
        var now = system.isRunOnline
            ? Time.ToLocal(system.onlineRunTime.AddSeconds(system.totalOnlinePlayThisTime))
            : Time.LocalNow;
        foreach (var rows in ReminderRows.OfflineEnzyme)
            RegistNoti_OfflineEnzymeEvent(now, rows);
        foreach (var rows in ReminderRows.General)
            RegistNoti_GeneralEvent(now, rows);
        RegistGoldMineNotification();
    }

    public void RegistGoldMineNotification()
    {
        if (!Save.tutorial.Complete(TutorialIdentifier.GuideGNB_GoldMine))
            return;

        var wait = UIMineManager.Instance.SecondsToFill;
        // In seconds; a mine that fills in 10 or less gets no reminder.
        if (wait <= ShortestGoldMineWait)
            return;

        Log.Info(string.Create(CultureInfo.InvariantCulture, $"gold mine push will be fired in {wait} sec"));
        RegistNoti(GoldMineId, Time.LocalNow, Texts.Get("goldMinePush"), wait);
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (paused && Save.gnb_setting.pushState)
        {
            RegistLocalNotifications();
            // Comes last, so that what was just scheduled is stored too.
            m_notification.OnAppPause();
        }
        else
        {
            ClearRegistNotification();
        }
    }

    /// <summary>The constant is in hours. A negative one switches the reminder off and gives -1.</summary>
    static double GetSecond(SystemDataTableRecord.Type delay) =>
        SystemDataTable.Value(delay) is >= 0 and var hours ? hours * TimeSpan.SecondsPerHour : -1;

    static string? GetRandomString(SystemDataTableRecord.Type[] texts)
    {
        // A negative index marks an unused text. Indexes 12, -1 and 7 leave 12 and 7 to choose
        // from, and 7 gives the key "lon007". With none left the result is null, which stops the
        // reminder.
        int[] usable = [.. texts.Select(text => (int)SystemDataTable.Value(text)).Where(index => index >= 0)];
        return usable.Length == 0 ? null : Texts.Get($"lon{usable[Chance.Range(0, usable.Length)]:000}");
    }

    void RegistNoti_GeneralEvent(DateTime now, ReminderRows rows) =>
        RegistNoti(rows.Id, now, GetRandomString(rows.Texts), GetSecond(rows.Delay));

    void RegistNoti_OfflineEnzymeEvent(DateTime now, ReminderRows rows)
    {
        var delay = GetSecond(rows.Delay);
        // A reminder that is switched off or has no text ends here, before any enzyme is worked
        // out.
        if (delay < 0 || GetRandomString(rows.Texts) is not { } format)
            return;

        // The delay is in seconds and the controller is given minutes: a constant of 2 hours is
        // 7200 seconds, passed as 120.
        var enzyme = OfflineController.Instance.GetOfflineEznyme(delay / TimeSpan.SecondsPerMinute);
        var text = string.Format(CultureInfo.InvariantCulture, format, CurrencyHelper.PrintExponentString(enzyme));
        RegistNoti(rows.Id, now, text, delay);
    }

    void RegistNoti(int id, DateTime now, string? text, double delay)
    {
        // The plain rule adds any delay, and throws on one past the calendar, as from a mine making little or nothing.
        var longestDelay = (DateTime.MaxValue.AddDays(-1) - now).TotalSeconds;
        // The one gate for all reminders: null means no usable text and a negative delay means
        // switched off. The range is tested before AddSeconds runs, and a delay that is infinite
        // or not a number fails it as well.
        if (text is not null && delay >= 0 && delay < longestDelay)
            m_notification.RegistLocalNotification(id, Game.Title, text, now.AddSeconds(delay));
    }
}
