/*
 * Puts notification badges on the bar's buttons and takes them off again. StepBadges counts time
 * and once a second runs UpdateNotification, which compares each cause with its badge field
 * through ShowBadge. A field is null while no badge is borrowed. Trophy and social badges sit on
 * their entries while the extra menu is open, and on the Extra button otherwise.
 */
namespace VornZededoz.Screens;

// Badges are borrowed from the pool and follow the cost cache's flags, once a second.
public sealed partial class GMBController
{
    const string SocialVisitedPreference = "FBLeaderboard";
    const float m_updateLatency = 1;

    // A badge's place from its button's pivot, in shares of the button's size.
    static readonly Vector2 OnButton = new(0.25f, 0.3f);
    /// <summary>
    /// The negative share puts the badge on the other side of the pivot from OnButton: an entry 100
    /// by 80 in size has it at (25, -16), a button of that size at (25, 24).
    /// </summary>
    static readonly Vector2 OnEntry = new(0.25f, -0.2f);

    float m_updateTimer = m_updateLatency;

    UINotificationTag? m_gnbHeroNoti;
    UINotificationTag? m_gnbLabNoti;
    UINotificationTag? m_gnbMineNoti;
    UINotificationTag? m_gnbTrophyNoti;
    UINotificationTag? m_gnbItemNoti;
    UINotificationTag? m_gnbFBLeaderboardNoti;

    /// <summary>Switched off before the scene is reloaded, once the pool has taken its badges back.</summary>
    public bool EnableGNBUpdate { get; set; } = true;

    /// <summary>
    /// The flag must fall together with the badge, or the next pass would borrow a new one.
    /// </summary>
    static void ClearBadge(ref bool flag, ref UINotificationTag? badge)
    {
        flag = false;
        SetNotiTagImageDisable(ref badge);
    }

    static void SetNotiTagImageDisable(ref UINotificationTag? badge)
    {
        if (badge is null)
            return;
        UINotificationManager.Instance.ReturnNotificationTag(badge);
        badge.PlayDisappearAnimation();
        // Clears the caller's field through the reference, so the badge is not returned twice and
        // the next due one is borrowed anew.
        badge = null;
    }

    void StepBadges()
    {
        m_updateTimer += Time.Delta;
        if (m_updateTimer <= m_updateLatency)
            return;
        // The timer restarts even while updates are switched off, so switching them on waits for
        // the next full second.
        m_updateTimer = 0;
        if (EnableGNBUpdate)
            UpdateNotification();
    }

    void UpdateNotification()
    {
        UpdateNotification_Hero();
        UpdateNotification_Lab();
        UpdateNotification_Mine();
        UpdateNotification_Trophy();
        UpdateNotification_Item();
        UpdateNotification_FBLeaderboard();
    }

    void UpdateNotification_Hero() =>
        ShowBadge(ref m_gnbHeroNoti, GNBButtonOrder.Heroes, Cache.enableNotificationGNBHero);

    void UpdateNotification_Lab()
    {
        // While the laboratory is closed its badge is left as it is, whatever the flag says.
        if (GameSaveDataManager.Instance.gnb_lab.gnb_lab_opened)
            ShowBadge(ref m_gnbLabNoti, GNBButtonOrder.Laboratory, Cache.enableNotificationGNBLab);
    }

    void UpdateNotification_Mine()
    {
        if (GameSaveDataManager.Instance.gnb_factory.Is_GNB_Factory_Open)
            ShowBadge(ref m_gnbMineNoti, GNBButtonOrder.MineFactory, Cache.enableNotificationGNBMine);
    }

    void UpdateNotification_Trophy() =>
        ShowBadge(ref m_gnbTrophyNoti, EntryOrExtra(GNBButtonOrder.Trophy), Cache.enableUpgradeTrophy.Contains(true));

    void UpdateNotification_Item() =>
        ShowBadge(ref m_gnbItemNoti, GNBButtonOrder.ItemShop, Cache.enableNotificationGNBItem);

    void UpdateNotification_FBLeaderboard()
    {
        // OnSocialClicked stores 1 here, which ends this badge for good.
        var isUnvisited = World.Current.Preferences.GetInt(SocialVisitedPreference) == 0;
        ShowBadge(ref m_gnbFBLeaderboardNoti, EntryOrExtra(GNBButtonOrder.Social), isUnvisited);
    }

    GNBButtonOrder EntryOrExtra(GNBButtonOrder entry) => m_extraIcon.IsOpened ? entry : GNBButtonOrder.Extra;

    void ShowBadge(ref UINotificationTag? badge, GNBButtonOrder button, bool isDue)
    {
        if (isDue)
            SetNotiTagImageToButton(ref badge, button);
        else
            SetNotiTagImageDisable(ref badge);
    }

    /// <summary>
    /// Runs on each pass while a badge is due, so it also moves one already shown when its holder
    /// changes.
    /// </summary>
    void SetNotiTagImageToButton(ref UINotificationTag? badge, GNBButtonOrder button)
    {
        // Must be read before the field is filled below, or the entrance animation would not play;
        // later passes skip it.
        var isNew = badge is null;
        var holder = m_GNBScript.buttonObjectArray[(int)button];
        badge ??= UINotificationManager.Instance.GetNotificationTag();
        badge.SceneObject.SetActive(true);
        badge.SceneObject.SetParent(holder.SceneObject);
        badge.Transform.LocalScale = Vector3.One;
        // Relies on the order of GNBButtonOrder: the values after Extra are taken as sub-menu
        // entries.
        badge.Transform.LocalPosition = new(holder.Size * (button > GNBButtonOrder.Extra ? OnEntry : OnButton), 0);
        if (isNew)
            badge.PlayAnimation();
    }

    /// <summary>
    /// Moves a trophy badge already shown as the menu starts to open or has closed, without waiting
    /// for the next pass. The social badge follows on that pass.
    /// </summary>
    void ExtraIconAnimationCallback(GNBSubMenu sender, GNBSubMenu.AnimationType slide)
    {
        if (
            m_gnbTrophyNoti is not null
            && slide is GNBSubMenu.AnimationType.StartOpenAnimation or GNBSubMenu.AnimationType.EndCloseAnimation
        )
            SetNotiTagImageToButton(ref m_gnbTrophyNoti, EntryOrExtra(GNBButtonOrder.Trophy));
    }
}
