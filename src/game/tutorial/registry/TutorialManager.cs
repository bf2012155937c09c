namespace VornZededoz.Tutorial;

/// <summary>The tutorials of this run, and where each stands.</summary>
public sealed class TutorialManager : CvSingleton<TutorialManager>
{
    public List<TutorialItem> totalTutorialItemList { get; } = [];

    public SceneLoadingManagerResourcesForTutorial resources { get; private set; } = null!;

    /// <summary>False once every guide is finished; nothing is stepped then.</summary>
    public bool active { get; set; } = true;

    public void Initialize(SceneLoadingManagerResourcesForTutorial loaded) => resources = loaded;

    public TutorialItem Register(TutorialIdentifier identifier)
    {
        totalTutorialItemList.Add(new(identifier));
        return GetTutorialItem(identifier)!;
    }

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

    public void SetState(TutorialIdentifier identifier, TutorialItem.State state) =>
        GetTutorialItem(identifier)?.State_Set(state);

    /// <summary>False for a guide completed in an earlier run, which is never registered: the save knows those.</summary>
    public bool Finished(TutorialIdentifier identifier) =>
        GetTutorialItem(identifier)?.state == TutorialItem.State.Finished;

    /// <summary>Whether any guide is waiting for the player.</summary>
    public bool Activated() => totalTutorialItemList.Exists(item => item.state == TutorialItem.State.Processing);

    public List<TutorialItem> ActiveTutorialItem() =>
        totalTutorialItemList.FindAll(item => item.state == TutorialItem.State.Processing);

    /// <summary>Forgets everything. The intro and the guides build themselves anew a little later.</summary>
    public void Reset()
    {
        active = true;
        totalTutorialItemList.Clear();
        TutorialExtensionGuideBattle.Instance.PrepareReset();
        TutorialExtensionGuideEtc.Instance.PrepareReset();
    }
}
