namespace VornZededoz.UI;

/// <summary>Lends badges to buttons and takes them back.</summary>
public sealed class UINotificationManager : CvSingleton<UINotificationManager>
{
    public readonly List<UINotificationTag> m_usingNotificationList = [];

    UINotificationPoolManager? m_notificationPoolManager;

    UINotificationPoolManager Pool => Initialize();

    /// <summary>Fills the pool, the first time.</summary>
    public UINotificationPoolManager Initialize()
    {
        if (m_notificationPoolManager is null)
        {
            m_notificationPoolManager = SceneObject.Add<UINotificationPoolManager>();
            m_notificationPoolManager.Initialize();
        }
        return m_notificationPoolManager;
    }

    /// <summary>A hidden badge, which the caller shows, places and plays.</summary>
    public UINotificationTag GetNotificationTag()
    {
        var tag = Pool.GetObject();
        m_usingNotificationList.Add(tag);
        return tag;
    }

    /// <summary>The caller then plays its disappearance, which hides it.</summary>
    public void ReturnNotificationTag(UINotificationTag? tag)
    {
        if (tag is null)
            return;
        m_usingNotificationList.Remove(tag);
        Pool.AddNotifyObject(tag);
    }

    /// <summary>Takes every lent badge back at once.</summary>
    public void ResetAllObject()
    {
        while (m_usingNotificationList is [var tag, ..])
        {
            if (tag.IsAlive())
            {
                tag.SceneObject.SetParent(Pool.SceneObject, keepWorldPose: true);
                tag.StopAllRoutines();
                tag.SceneObject.SetActive(false);
                Pool.AddNotifyObject(tag);
            }
            m_usingNotificationList.RemoveAt(0);
        }
    }
}
