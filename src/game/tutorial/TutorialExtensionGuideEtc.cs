namespace VornZededoz.Tutorial;

// TODO(tutorial): build and step the guides.
public sealed partial class TutorialExtensionGuideEtc : CvSingleton<TutorialExtensionGuideEtc>
{
    public List<TutorialExtensionGuideEtcUnitBase> tutorialList { get; } = [];

    public void WakeUp() { }
}
