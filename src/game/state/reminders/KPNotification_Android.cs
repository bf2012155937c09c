namespace VornZededoz.State;

/// <summary>The back end over the engine's reminders. It ignores every call until it is initialised.</summary>
public sealed class KPNotification_Android : KPNotificationInterface
{
    Reminders? m_pluginInstance;

    public static DateTime Jan1st1970 => Time.ToLocal(DateTime.UnixEpoch);

    // The plain rule takes 1970 in local time off a local date, so in summer time a reminder comes an hour late.
    public static long ConvertDateTimeToSysteMilliseconds(DateTime local) =>
        (long)(Time.ToUtc(local) - DateTime.UnixEpoch).TotalMilliseconds;

    public void Intialize() => InitLocalNotification();

    public void InitLocalNotification() => m_pluginInstance ??= World.Current.Services.Reminders;

    public void OnAppPause() => m_pluginInstance?.Store();

    public void ClearNotification() => m_pluginInstance?.Clear();

    public void RegistPushNotification() => ClearNotification();

    public void UnRegistPushNotification() => ClearNotification();

    public void RegistLocalNotification(int id, string title, string body, DateTime fireDate)
    {
        var due = DateTime.UnixEpoch.AddMilliseconds(ConvertDateTimeToSysteMilliseconds(fireDate));
        m_pluginInstance?.Schedule(new Reminder(id, title, body, due));
    }
}
