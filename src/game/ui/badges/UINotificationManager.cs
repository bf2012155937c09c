namespace VornZededoz.UI;

/// <summary>Lends badges to buttons and takes them back. The loading scene fills its pool.</summary>
public sealed class UINotificationManager : CvSingleton<UINotificationManager>
{
    List<UINotificationTag> m_usingNotificationList = null!;
    UINotificationPoolManager m_notificationPoolManager = null!;

    bool m_bInitialize;

    /// <summary>Fills the pool. Later calls do nothing.</summary>
    public void Initialize()
    {
        if (m_bInitialize)
            return;
        m_bInitialize = true;
        m_notificationPoolManager = SceneObject.Add<UINotificationPoolManager>();
        m_usingNotificationList = [];
        m_notificationPoolManager.Initialize();
    }

    /// <summary>A hidden badge, which the caller shows, places and plays.</summary>
    public UINotificationTag GetNotificationTag()
    {
        var tag = m_notificationPoolManager.GetObject();
        m_usingNotificationList.Add(tag);
        return tag;
    }

    /// <summary>The caller then plays its disappearance, which hides it.</summary>
    public void ReturnNotificationTag(UINotificationTag? tag)
    {
        if (tag is null)
            return;
        m_usingNotificationList.Remove(tag);
        m_notificationPoolManager.AddNotifyObject(tag);
    }

    /// <summary>Takes every lent badge back at once.</summary>
    public void ResetAllObject()
    {
        while (m_usingNotificationList is [var tag, ..])
        {
            if (tag.IsAlive())
            {
                tag.SceneObject.SetParent(m_notificationPoolManager.SceneObject, keepWorldPose: true);
                tag.StopAllRoutines();
                tag.SceneObject.SetActive(false);
                m_notificationPoolManager.AddNotifyObject(tag);
            }
            m_usingNotificationList.RemoveAt(0);
        }
    }
}
