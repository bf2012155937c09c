/*
 * Accepts posted events and discards them: Register has an empty body, so nothing is stored.
 */
namespace VornZededoz.Tutorial;

// TODO(tutorial)
public sealed class TutorialExtensionGuideEtcUnit_EventBoard : CvSingleton<TutorialExtensionGuideEtcUnit_EventBoard>
{
    public enum Event
    {
        ConvertFromVer1ToVer3,
        ClearedBossStage,
        HideRetryButton,
    }

    public void Register(Event posted, params object[] values) { }
}
