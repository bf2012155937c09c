namespace VornZededoz.Tutorial;

public sealed partial class TutorialExtensionGuideEtc
{
    /// <summary>
    /// The gate that every steerable control asks before it acts. While a guide waits for the player, only the action
    /// that it names passes, and passing moves that guide on at once.
    /// </summary>
    public bool UserActionValid(TutorialSubStepUserAction.Type type, params ReadOnlySpan<Enum> values)
    {
        foreach (var unit in tutorialList)
        {
            if (unit.State() == TutorialItem.State.Processing && !unit.UserActionValid(type, values))
                return false;
        }
        return true;
    }
}
