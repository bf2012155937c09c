/*
 * Compares the player's progress with a snapshot to choose the moment for a review popup. Created
 * takes the snapshot, and Started switches the scene object off if a review was given or asked for
 * too recently. FrameStep then tests the conditions, marks the save and opens the popup, and
 * either button switches the object off.
 */
namespace VornZededoz.State;

/// <summary>
/// Asks for a review once Larry is unlocked; after a "later", again in 30 days if a video is watched.
/// </summary>
public sealed class KPReviewLeadController : Component
{
    const HeroScriptData.Identifier m_larryIndex = HeroScriptData.Identifier.Larry;
    const int LastQuietTier = 15;
    const double QuietDays = 30;

    // As they were when the scene began.
    bool m_larryUnlocked;
    int m_oldWatchedVideoCount;
    int m_awakenCount;

    Component? m_popup;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    static bool IsLarryUnlocked => Save.gnb_heroes.HeroOpened(m_larryIndex);

    static int WatchedVideos => StatisticsDataManager.Instance.npcInfoStatistics.totalWatchedVideoAds;

    static int Awakenings => (int)StatisticsDataManager.Instance.implantStatistics.totalAwakenCount;

    public void CreateReviewLeadPopup()
    {
        // After a watched video the request stays due on later frames, so this keeps a popup that
        // is still showing from being created again.
        if (m_popup.IsAlive() && m_popup.SceneObject.IsActiveInHierarchy)
            return;

        m_popup = UIPopupManager.CreateTwoButtonPopup(
            Texts.Get("rvi001"),
            Texts.Get("rvi002"),
            Texts.Get("rvi004"),
            Texts.Get("rvi003"),
            OnAfterClickEvent,
            OnReviewButtonClicked
        );
        Save.estimate.lastSeenReview = Time.UtcNow;
    }

    public void OnAfterClickEvent() => SceneObject.SetActive(false);

    public void OnReviewButtonClicked()
    {
        Save.estimate.isReviewed = true;
        World.Current.Services.Links.Open(GameConstants.AppLink);
        OnAfterClickEvent();
    }

    protected override void Created()
    {
        m_larryUnlocked = IsLarryUnlocked;
        m_oldWatchedVideoCount = WatchedVideos;
        m_awakenCount = Awakenings;
    }

    protected override void Started()
    {
        var review = Save.estimate;
        var askedLately = review.bShowLarryReview && (Time.UtcNow - review.lastSeenReview).TotalDays < QuietDays;
        if (review.isReviewed || askedLately)
            SceneObject.SetActive(false);
    }

    protected override void FrameStep()
    {
        // The first request needs Larry unlocked since the snapshot with no awakening in between.
        // Later ones need a changed video count, such as 7 at the start and 8 now.
        var isDue = Save.estimate.bShowLarryReview
            ? WatchedVideos != m_oldWatchedVideoCount
            : IsLarryUnlocked && !m_larryUnlocked && Awakenings == m_awakenCount;
        // Tier 15 is still quiet and 16 is the first that can ask. While a layer is open the
        // request only waits, as the test is repeated on the next frame.
        if (!isDue || Save.stage.currentTier <= LastQuietTier || UILayerController.Instance.IsLayerOpened)
            return;

        Save.estimate.bShowLarryReview = true;
        CreateReviewLeadPopup();
    }
}
