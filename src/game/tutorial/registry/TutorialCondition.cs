/*
 * Answers whether one condition of a tutorial item holds, from the play time counted here, a flag
 * set from outside, or the state of another item in TutorialManager.
 */
namespace VornZededoz.Tutorial;

/// <summary>What a <see cref="TutorialItem"/> that steps itself waits for, to begin or to finish.</summary>
public sealed class TutorialCondition(
    TutorialItem owner,
    TutorialCondition.Type type,
    params object[] conditionAdditionalValueArray
)
{
    public enum Type
    {
        None,
        FinishOtherItem,
        FinishPreviousItem,
        CheckPlayTime,
        SetManual,
    }

    public float currentPlayTime { get; private set; }

    public bool fulfilledForManualSet { get; set; }

    /// <summary>
    /// Values must have the exact boxed type: an int given for CheckPlayTime matches no case and
    /// yields false. FinishPreviousItem goes by enum order, so GuideBattle_WaitingTap waits for
    /// GuideBattle_FadeIn.
    /// </summary>
    public bool Fulfilled() =>
        (type, conditionAdditionalValueArray) switch
        {
            (Type.None, _) => true,
            (Type.FinishOtherItem, [TutorialIdentifier other, ..]) => TutorialManager.Instance.Finished(other),
            (Type.FinishPreviousItem, _) => TutorialManager.Instance.Finished(owner.tutorialIdentifier - 1),
            (Type.CheckPlayTime, [float seconds, ..]) => currentPlayTime >= seconds,
            (Type.SetManual, _) => fulfilledForManualSet,
            _ => false,
        };

    public void OnUpdate() => currentPlayTime += CvBehaviourObjectManager.deltaTime;
}
