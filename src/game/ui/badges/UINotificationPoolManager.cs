namespace VornZededoz.UI;

/// <summary>The badges that are not lent out, as its children. One that is still shown is fading, and not yet free.</summary>
public sealed class UINotificationPoolManager : Component
{
    const int m_startCount = 10;

    public readonly List<UINotificationTag> m_objectPool = [];

    static SceneObject m_notiTagTemplate => Templates.Get("UINotificationTag");

    public void Initialize() => AddNotifyObject(m_startCount);

    public UINotificationTag GetObject()
    {
        m_objectPool.RemoveAll(tag => !tag.IsAlive());
        var free = m_objectPool.Find(tag => !tag.SceneObject.IsActive) ?? CreateNotifyTag();
        m_objectPool.Remove(free);
        return free;
    }

    public UINotificationTag CreateNotifyTag()
    {
        var tag = m_notiTagTemplate.Instantiate(SceneObject).Hidden().Require<UINotificationTag>();
        m_objectPool.Add(tag);
        return tag;
    }

    public void AddNotifyObject(UINotificationTag tag)
    {
        tag.SceneObject.SetParent(SceneObject);
        if (!m_objectPool.Contains(tag))
            m_objectPool.Add(tag);
    }

    public void AddNotifyObject(int count)
    {
        for (var i = 0; i < count; i++)
            CreateNotifyTag();
    }

    public void DisableAll() => m_objectPool.ForEach(tag => tag.SceneObject.SetActive(false));

    public void DestroyAll()
    {
        m_objectPool.ForEach(tag => tag.SceneObject.Destroy());
        m_objectPool.Clear();
    }
}
