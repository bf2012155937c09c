namespace VornZededoz.UI;

/// <summary>The badges that are not lent out, as its children. One that is still shown is fading, and not yet free.</summary>
public sealed class UINotificationPoolManager : Component
{
    const int m_startCount = 10;

    public readonly List<UINotificationTag> m_objectPool = [];

    static SceneObject m_notiTagTemplate => Templates.Get("UINotificationTag");

    public void Initialize() => AddNotifyObject(m_startCount);

    /// <summary>The first hidden badge; a destroyed one met on the way is dropped, and a new badge is made.</summary>
    public UINotificationTag GetObject()
    {
        UINotificationTag? free = null;
        for (var i = 0; i < m_objectPool.Count && free is null; i++)
        {
            var tag = m_objectPool[i];
            if (!tag.IsAlive())
            {
                m_objectPool.RemoveAt(i);
                break;
            }
            if (!tag.SceneObject.IsActive)
                free = tag;
        }
        free ??= CreateNotifyTag();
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
