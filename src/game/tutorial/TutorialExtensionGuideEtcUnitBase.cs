/*
 * Reads a guide's state from TutorialManager on each call, so an identifier with no registered
 * item counts as Finished.
 */
namespace VornZededoz.Tutorial;

// TODO(tutorial): the steps.
public abstract class TutorialExtensionGuideEtcUnitBase(TutorialIdentifier identifier)
{
    public TutorialItem.State State() => TutorialManager.Instance.GetState(identifier);

    public abstract bool UserActionValid(TutorialSubStepUserAction.Type type, params ReadOnlySpan<Enum> values);
}
