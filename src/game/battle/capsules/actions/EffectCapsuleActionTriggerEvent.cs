namespace VornZededoz.Battle;

/// <summary>Calls a receiver once, when the group starts and before its other commands begin.</summary>
public sealed class EffectCapsuleActionTriggerEvent : EffectCapsuleAction
{
    public void Initialize(
        Component receiver,
        EffectCapsuleEventData.EventHandler handler,
        int eventIdentifier,
        object[] dataArray
    )
    {
        Prepare(0, receiver.Transform);
        owner.commandType = EffectCapsuleCommand.CommandType.TriggerEvent;
        owner.eventData = new(new(receiver, handler), eventIdentifier, dataArray);
    }
}
