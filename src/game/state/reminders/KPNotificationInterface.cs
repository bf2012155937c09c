namespace VornZededoz.State;

/// <summary>A back end that schedules reminders on the device.</summary>
public interface KPNotificationInterface
{
    /// <summary>Stores what was scheduled, as the game goes to the background.</summary>
    void OnAppPause();

    void Intialize();

    void ClearNotification();

    void RegistPushNotification();

    void UnRegistPushNotification();

    /// <summary>The fire date is a local time.</summary>
    void RegistLocalNotification(int id, string title, string body, DateTime fireDate);
}
