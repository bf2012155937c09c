/*
 * Draws one hero's tab in its locked or unlocked state and lends it a notification tag.
 * SetHeroTapButtonState switches the button picture, its height, the lock picture and the level
 * text together. SetLockImage then chooses which lock picture shows, so it has to come after that
 * call. The tag is borrowed from UINotificationManager and given back to it, and m_notiTag records
 * whether one is held.
 */
namespace VornZededoz.Progression;

/// <summary>One hero's tab. A locked hero's sinks behind the data panel.</summary>
public sealed class UIHeroSelectTap : Component
{
    static readonly Vector3 m_unlockPosition = Vector3.Zero;
    static readonly Vector3 m_lockPosition = new(0, -35, 0);

    internal Text m_levelText = null!;
    internal UILayerButton m_selectButton = null!;

    /// <summary>Picture 0 is locked, picture 1 can be unlocked now.</summary>
    internal UIImageList? m_unlockImage;

    UINotificationTag? m_notiTag;

    public void SetLevelText(int level) =>
        m_levelText.Content = FontSizeType.Mid_B.Wrap($"Lv. {StatText.Level(level)}");

    public void SetHeroTapButtonState(bool isUnlocked)
    {
        m_selectButton.SetButtonImage(isUnlocked);
        m_selectButton.Transform.LocalPosition = isUnlocked ? m_unlockPosition : m_lockPosition;
        m_unlockImage?.SceneObject.SetActive(!isUnlocked);
        m_levelText.SceneObject.SetActive(isUnlocked);
    }

    /// <summary>Puts the image behind the tab's portrait.</summary>
    public void SetSelectImage(Image image, Vector3 position)
    {
        image.SceneObject.SetParent(m_selectButton.SceneObject);
        image.Transform.LocalPosition = position;
        image.SceneObject.MoveToBack();
    }

    public void SetLockImage(bool isUnlock)
    {
        // Acts only while the lock picture is active, so the call does nothing on an unlocked tab
        // or on one without the picture.
        if (m_unlockImage is { SceneObject.IsActive: true })
            m_unlockImage.SetImage(isUnlock ? 1 : 0, bResize: true);
    }

    public void AttachNotificationTag()
    {
        // A tag already held is kept, so repeated calls borrow just one.
        if (m_notiTag is not null)
            return;
        var button = m_selectButton.SceneObject;
        m_notiTag = UINotificationManager.Instance.GetNotificationTag();
        m_notiTag.SceneObject.SetActive(true);
        m_notiTag.SceneObject.SetParent(button);
        m_notiTag.Transform.LocalScale = Vector3.One;
        // The offset follows the button's size: 200 wide and 100 high puts the tag at (70, 50).
        m_notiTag.Transform.LocalPosition = new(0.35f * button.Rect.Width, 0.5f * button.Rect.Height, 0);
        m_notiTag.PlayAnimation();
    }

    public void DetachNotificationTag()
    {
        if (m_notiTag is null)
            return;
        UINotificationManager.Instance.ReturnNotificationTag(m_notiTag);
        m_notiTag.PlayDisappearAnimation();
        // Forgetting the tag lets the next attach borrow again and makes a repeated detach do
        // nothing.
        m_notiTag = null;
    }
}
