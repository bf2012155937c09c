/*
 * Plays the video of the placement named in the settings, pausing the sound just before it and
 * resuming it from either callback.
 */
namespace VornZededoz.State;

/// <summary>A developer's component that shows one rewarded video.</summary>
public sealed class SDKTest : Component
{
    public void GoShowAD()
    {
        var ads = World.Current.Services.Ads;
        var placement = World.Current.Settings["testVideoPlacement"];
        if (!ads.CanShowVideo(placement))
        {
            Log.Info("The advertisement is not ready.");
            return;
        }

        if (ads.HasCrossPromotion(placement))
            ads.ShowCrossPromotion(placement);
        // Paused only after the readiness check, since the early return has no callback that would
        // resume the sound.
        CvSoundManager.Instance.PauseAll();
        ads.ShowVideo(placement, AdRewardSuccess, AdClose);
    }

    public void AdClose(string message) => CvSoundManager.Instance.UnPauseAll();

    public void AdRewardSuccess(string message)
    {
        StatisticsDataManager.Instance.npcInfoStatistics.MarkVideoWatcher();
        AdClose(message);
    }
}
