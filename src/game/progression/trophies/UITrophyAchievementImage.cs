namespace VornZededoz.Progression;

/// <summary>A row of stars, one for each level claimed.</summary>
public sealed class UITrophyAchievementImage : Component
{
    List<Image> m_stars = [];

    public void ActiveAchievement(int count)
    {
        for (var i = 0; i < m_stars.Count; i++)
            m_stars[i].SceneObject.SetActive(i < count);
    }

    protected override void Created() => m_stars = SceneObject.GetAllInChildren<Image>(includeInactive: true);
}

/// <summary>A button whose label is a picture.</summary>
public sealed class UITrophyButton : UILayerButton
{
    public UIImageList? LabelImageList { get; private set; }

    protected override void OnAwake() => LabelImageList = SceneObject.GetInChildren<UIImageList>();
}
