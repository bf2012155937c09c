/*
 * Implements each call of KPNotificationInterface as an empty method, so callers need no special
 * case where nothing can be scheduled.
 */
namespace VornZededoz.State;

/// <summary>The back end of a device without reminders.</summary>
public sealed class KPNotification_iOS : KPNotificationInterface
{
    public void OnAppPause() { }

    public void Intialize() { }

    public void ClearNotification() { }

    public void RegistPushNotification() { }

    public void UnRegistPushNotification() { }

    public void RegistLocalNotification(int id, string title, string body, DateTime fireDate) { }
}
