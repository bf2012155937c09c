namespace VornZededoz.Tutorial;

// TODO(tutorial)
public sealed class TutorialExtensionGuideBattle : CvSingleton<TutorialExtensionGuideBattle>
{
    public bool Valid() => false;
}
