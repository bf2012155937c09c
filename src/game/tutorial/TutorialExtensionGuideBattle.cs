namespace VornZededoz.Tutorial;

public sealed class TutorialExtensionGuideBattle : CvSingleton<TutorialExtensionGuideBattle>
{
    /// <summary>Whether the intro still holds the battle.</summary>
    public bool Valid() => !GameSaveDataManager.Instance.tutorial.Complete(TutorialIdentifier.GuideBattle);

    public void WakeUp() { }

    // TODO(tutorial): play the intro. Until then it counts as seen.
    protected override void Created() =>
        GameSaveDataManager.Instance.tutorial.Complete(TutorialIdentifier.GuideBattle, true);
}
