namespace VornZededoz.Tutorial;

// TODO(tutorial): the rest of the registry.
public sealed class TutorialManager : CvSingleton<TutorialManager>
{
    public List<TutorialItem> totalTutorialItemList { get; } = [];

    public SceneLoadingManagerResourcesForTutorial resources { get; private set; } = null!;

    public void Initialize(SceneLoadingManagerResourcesForTutorial loaded) => resources = loaded;

    public TutorialItem? GetTutorialItem(TutorialIdentifier identifier)
    {
        foreach (var item in totalTutorialItemList)
        {
            if (item.tutorialIdentifier == identifier)
                return item;
        }
        return null;
    }

    public TutorialItem.State GetState(TutorialIdentifier identifier) =>
        GetTutorialItem(identifier)?.state ?? TutorialItem.State.Finished;

    /// <summary>False for a guide completed in an earlier run, which is never registered: the save knows those.</summary>
    public bool Finished(TutorialIdentifier identifier) =>
        GetTutorialItem(identifier)?.state == TutorialItem.State.Finished;

    /// <summary>Whether any guide is waiting for the player.</summary>
    public bool Activated() => totalTutorialItemList.Exists(item => item.state == TutorialItem.State.Processing);

    public void Reset() => totalTutorialItemList.Clear();
}
