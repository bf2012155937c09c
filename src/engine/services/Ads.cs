namespace VornZededoz.Engine;

/// <summary>
/// Advertisements. A desktop has only the rewarded video, which is a short card drawn by the game itself. Every
/// answer is given the placement's name.
/// </summary>
public sealed class Ads(Services services)
{
    const int PointsPerVideo = 250;

    Action<string>? onClosed;

    /// <summary>Puts the game's card on the screen. Without it a video plays unseen.</summary>
    public Action<VideoShowing>? ShowCard { get; set; }

    /// <summary>Always true for a player; tests of the game's fallbacks switch it off.</summary>
    public bool HasVideos { get; set; } = true;

    /// <summary>Never on a desktop. One that is shown closes at once.</summary>
    // The plain rule offers the ad network's interstitials, which a desktop lacks, so the battle would pause for none.
    public bool HasInterstitials { get; set; }

    /// <summary>The video now playing, if any.</summary>
    public VideoShowing? Video { get; private set; }

    public void Preload(Action finished) => services.Answer(finished);

    public bool CanShowVideo(string placement) => HasVideos && Video is null;

    /// <summary>
    /// Answers <paramref name="rewarded"/> if it is watched out, and then <paramref name="closed"/> always.
    /// </summary>
    public void ShowVideo(string placement, Action<string> rewarded, Action<string> closed)
    {
        onClosed += closed;
        if (Video is not null)
            return;
        if (!HasVideos)
        {
            Close(placement);
            return;
        }

        // The plain rule waits on an outside ad network, which a desktop lacks, so no video would ever be shown or pay.
        Video = new VideoShowing(watchedOut =>
        {
            Video = null;
            if (watchedOut)
            {
                // The plain rule leaves the points to the ad network's wallet, so on a desktop no video would earn any.
                services.Wallet.Credit(PointsPerVideo);
                services.Answer(() => rewarded(placement));
            }
            Close(placement);
        });
        ShowCard?.Invoke(Video);
    }

    public bool CanShowInterstitial(string placement) => HasInterstitials;

    public void ShowInterstitial(string placement, Action<string> closed) => services.Answer(() => closed(placement));

    public bool HasCrossPromotion(string placement) => false;

    /// <summary>Shows the placement's cross-promotion, where there is one, and reports it closed.</summary>
    public void ShowCrossPromotion(string placement) => Log.Info($"No cross-promotion for {placement}.");

    /// <summary>Counts a use of something; the details are one flat JSON object.</summary>
    public void CountUse(string counter, string details) => Log.Info($"Usage: {counter} {details}");

    void Close(string placement)
    {
        var closed = onClosed;
        onClosed = null;
        services.Answer(() => closed?.Invoke(placement));
    }
}
