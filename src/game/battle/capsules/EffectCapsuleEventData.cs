namespace VornZededoz.Battle;

/// <summary>The receiver of a capsule's event.</summary>
public readonly record struct EffectCapsuleUser(
    Component user,
    EffectCapsuleEventData.EventHandler receiverEventHandler
);

/// <summary>An event that waits in a capsule. The identifier and the data are the receiver's own.</summary>
public readonly record struct EffectCapsuleEventData(
    EffectCapsuleUser receiverUserData,
    int eventIdentifier,
    object[] dataArray
)
{
    public delegate void EventHandler(EffectCapsule sender, int eventIdentifier, object[] dataArray);

    public void EventReceiver_Send(EffectCapsule sender) =>
        receiverUserData.receiverEventHandler(sender, eventIdentifier, dataArray);
}
