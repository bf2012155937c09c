using System.Collections;

namespace VornZededoz.Battle;

// What interrupts the battle between waves: interstitials and, once, the request for a rating.
public sealed partial class ScenePlayManager
{
    const float AdDelaySeconds = 1;
    const float UpvoteDelaySeconds = 2;

    /// <summary>By player state.</summary>
    static readonly List<int> fleeWavesBetweenAds = [12, 18, 24];

    /// <summary>Above 0 for those who watch videos of their own accord, and so see fewer interstitials.</summary>
    static int PlayerState => StatisticsDataManager.Instance.npcInfoStatistics.playerState;

    public void GoShowAD()
    {
        var ads = World.Current.Services.Ads;
        var placement = GameConstants.Every3waveintoad;
        if (!ads.CanShowInterstitial(placement))
        {
            Log.Info("---could not show---");
            return;
        }
        CvSoundManager.Instance.PauseAll();
        ads.ShowInterstitial(placement, AdCloseCallBack);
        PausePopup.Show();
    }

    static void AdCloseCallBack(string placement) => CvSoundManager.Instance.UnPauseAll();

    static IEnumerator showUpvotePopup()
    {
        yield return Wait.Seconds(UpvoteDelaySeconds);
        UIPopupManager.CreateUpvotePopup();
    }

    void ScheduleAdAfterTier(int tier)
    {
        var isDue = PlayerState switch
        {
            0 => true,
            1 => tier % 2 == 1,
            2 => tier % 3 == 0,
            _ => false,
        };
        if (isDue)
            CallLater(AdDelaySeconds, GoShowAD);
    }

    void ScheduleAdAfterFleeWave(int count)
    {
        if (fleeWavesBetweenAds.Valid(PlayerState) && count % fleeWavesBetweenAds[PlayerState] == 0)
            CallLater(AdDelaySeconds, GoShowAD);
    }
}
