namespace VornZededoz.Battle;

/// <summary>The column of icons at the battle's left edge. Removing an icon destroys it.</summary>
public sealed class InfoSideController : CvSingleton<InfoSideController>
{
    const float m_distanceOfBetweenInfo = 40;

    /// <summary>Top first.</summary>
    readonly List<LayoutRect> m_infoList = [];
    SceneObject column = null!;

    /// <summary>Hangs a new, empty column from the play scene's canvas.</summary>
    public void Initialize()
    {
        // Plainly one column, made once, hangs from the first battle's canvas and dies with it: no later icon shows.
        m_infoList.Clear();
        column = Kit.Group("InfoSide", size: default).At(50, 270).Anchored((0, 0.5f));
        column.SetParent(SceneObject.Find("Canvas"));
        column.SiblingIndex = 1;
    }

    public void Add(SceneObject icon) => Add(icon.Rect);

    public void Add(LayoutRect icon)
    {
        icon.SceneObject.SetParent(column);
        icon.LocalScale = Vector3.One;
        m_infoList.Add(icon);
        UpdatePosition();
    }

    public void Remove(string name)
    {
        if (Get(name) is { } icon)
            Remove(icon);
    }

    public void Remove(SceneObject icon) => Remove(icon.Rect);

    public void Remove(LayoutRect icon)
    {
        m_infoList.Remove(icon);
        icon.SceneObject.Destroy();
        UpdatePosition();
    }

    public LayoutRect? Get(string name) => m_infoList.Find(icon => icon.SceneObject.Name == name);

    public bool Exist(string name) => Get(name) is not null;

    public void UpdatePosition()
    {
        var y = 0f;
        foreach (var icon in m_infoList)
        {
            icon.LocalPosition = new(0, y, 0);
            y -= m_distanceOfBetweenInfo + icon.Height / 2;
        }
    }
}
