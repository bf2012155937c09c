namespace VornZededoz.State;

/// <summary>Takes the payload of a notification that the player opened, and queues it as a coupon.</summary>
public sealed class KPNotificationReceiver : CvSingleton<KPNotificationReceiver>
{
    /// <summary>Calling it makes the receiver exist.</summary>
    public void Initialize() { }

    public void OnRemotePushClicked(string? payload)
    {
        if (!string.IsNullOrEmpty(payload))
            GameSaveDataManager.Instance.eventReward.deepLinkData.Enqueue(payload);
    }

    protected override void Started()
    {
        // The plain rule waits for a notification click, which a desktop never gives, so no coupon could be redeemed.
        OnRemotePushClicked(World.Current.Options.Coupon);
        if (GameSaveDataManager.Instance.gnb_setting.pushState)
            KPNotification_Manager.Instance.Initialize();
    }
}
