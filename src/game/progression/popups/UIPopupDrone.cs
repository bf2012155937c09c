/*
 * Offers a drone's reward and settles the player's answer. InitializeDrone has to come first,
 * because it stores the total that AdRewardSuccess later passes on. Declining tells the director
 * and closes, while confirming starts ShowVideo, which mutes and pauses the game and hands the ad
 * service two callbacks. AdRewardSuccess ends by calling AdClose, so either callback restores
 * sound and time and closes the popup.
 */
using System.Collections;

namespace VornZededoz.Progression;

/// <summary>Offers a drone's reward in return for watching a video.</summary>
public sealed class UIPopupDrone : DronePopup
{
    public UILayerButton m_closeButton = null!;

    double m_rewardTotal;

    public void InitializeDrone(DroneAdRewardType rewardType, double rewardTotalAmount)
    {
        m_contextText.Content = Texts.Sized("bat004", FontSizeType.Mid_A);
        m_rewardTotal = rewardTotalAmount;
        SetRewardContext(rewardType, rewardTotalAmount);
    }

    public void OnCloseButtonClicked()
    {
        // Back and the close button both land here, so without this check a press during closing
        // would report the refusal again.
        if (IsClosing)
            return;
        KPSceneHelper.Director.AdEventHandler_DronePopup_RequestAd_NO();
        Close();
    }

    public void OnConfirmButtonClicked() => StartRoutine(ShowVideo());

    public void AdRewardSuccess(string message)
    {
        CvSystemInfo.PauseOff();
        CvSoundManager.Instance.MasterVolume = 1;
        // Nothing is credited in this class; the type and total go on to the popup created here.
        UIPopupManager.CreateGetRewardPopup(m_rewardType, m_rewardTotal);
        var statistics = StatisticsDataManager.Instance.npcInfoStatistics;
        statistics.SetWatchedVideoAds(1);
        statistics.MarkVideoWatcher();
        AdClose(message);
    }

    public void AdClose(string message)
    {
        CvSoundManager.Instance.MasterVolume = 1;
        CvSystemInfo.PauseOff();
        CvSoundManager.Instance.UnPauseAll();
        Close();
    }

    protected override void OnStart() => m_confirmButton.ButtonText.Content = Texts.Get("ADReward");

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            OnCloseButtonClicked();
    }

    IEnumerator ShowVideo()
    {
        var ads = World.Current.Services.Ads;
        var placement = GameConstants.DroneADRewardScene;
        // Volume and pause are undone only in the two callbacks, so an exit added to this routine
        // must restore both.
        CvSoundManager.Instance.MasterVolume = 0;
        CvSystemInfo.PauseOn();
        if (!ads.CanShowVideo(placement))
        {
            Log.Info("The advertisement is not ready.");
            yield return null;
        }
        if (ads.HasCrossPromotion(placement))
            ads.ShowCrossPromotion(placement);
        CvSoundManager.Instance.PauseAll();
        ads.ShowVideo(placement, AdRewardSuccess, AdClose);
    }
}
