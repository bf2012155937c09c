/*
 * Shows the enzyme and gold earned offline and pays them out as flying pickups. InitializeOffline
 * must run first: it stores the amounts and asks whether a video is available, which decides the
 * labels and what the main button does. Without a video the button pays at once; with one it
 * starts the video, and AdRewardSuccess only marks the amounts as doubled, so another click is
 * needed to collect them. Both click handlers pay through Pay, which also closes the popup.
 */
namespace VornZededoz.Progression;

/// <summary>Pays what was earned while the player was away, and twice that for a watched video.</summary>
public sealed class UIPopupOfflineReward : PassingPopup
{
    const string DoubledMark = "\n<color=#69FF00FF><size=40>X2</size></color>\n";

    public UILayerButton m_confirmButton = null!;
    public UILayerButton m_closeButton = null!;
    public Text m_contextText = null!;
    public Text m_contextTextDown = null!;
    public Text m_EnzymeNumText = null!;
    public Text m_GoldNumText = null!;

    /// <summary>Pickups for each currency.</summary>
    public int m_maxGenerateEnzymeCount = 10;

    double m_EnzymeNum;
    double m_GoldNum;
    bool m_hasADShow;
    bool m_adShowSuccess;

    protected override string TitleTextKey => "offlineReward";

    static Ads Ads => World.Current.Services.Ads;

    static string Placement => GameConstants.OfflineRewardScene;

    public void InitializeOffline(double EnzymeNum, double GoldNum)
    {
        (m_EnzymeNum, m_GoldNum, m_hasADShow) = (EnzymeNum, GoldNum, Ads.CanShowVideo(Placement));
        m_contextText.Content = Texts.Get("offlineGetReward");
        ShowAmounts(offersVideo: m_hasADShow, mark: "");
    }

    public void OnRewardButtonClicked()
    {
        if (IsClosing)
            return;
        if (m_adShowSuccess)
        {
            // Doubled gold is cut to what the mine can still hold: with 900 of 1000 stored and 80
            // earned, min(160, 100) pays 100. A full mine gives zero or less, which Fly ignores.
            // Enzyme has no such limit.
            var roomInMine = UIMineManager.Instance.maxGoldNum - GameSaveDataManager.Instance.resource.gold;
            Pay(2 * m_EnzymeNum, Math.Min(2 * m_GoldNum, roomInMine));
        }
        else if (m_hasADShow)
            GoShowAD();
        else
            Pay(m_EnzymeNum, m_GoldNum);
    }

    public void OnCloseBtnClicked()
    {
        // Turning down the video still pays the single amounts.
        if (!IsClosing)
            Pay(m_EnzymeNum, m_GoldNum);
    }

    public void GoShowAD()
    {
        // Asked again because availability may have changed since the popup was filled. If it has,
        // the popup stays open and the close button still pays the single amounts.
        if (!Ads.CanShowVideo(Placement))
        {
            Log.Info("The advertisement is not ready.");
            return;
        }
        if (Ads.HasCrossPromotion(Placement))
            Ads.ShowCrossPromotion(Placement);
        CvSoundManager.Instance.PauseAll();
        Ads.ShowVideo(Placement, AdRewardSuccess, AdClose);
    }

    public void AdClose(string message) => CvSoundManager.Instance.UnPauseAll();

    public void AdRewardSuccess(string message)
    {
        StatisticsDataManager.Instance.npcInfoStatistics.MarkVideoWatcher();
        AdClose(message);
        // The stored amounts stay single; the texts gain an X2 mark and OnRewardButtonClicked
        // multiplies when it pays.
        m_adShowSuccess = true;
        ShowAmounts(offersVideo: false, DoubledMark);
    }

    public void FlyEnzyme(double total)
    {
        // Fly skips an empty amount, so the sound must be skipped for it too.
        if (total > 0)
            CvSoundManager.Instance.Play(CvAudioSource.Type.Effect, "UI_get_enzyme_pack(-3d).wav");
        Fly(total, DynamicCoinController.CoinType.Enzyme, DynamicMessageType.OfflineEnzyme);
    }

    public void FlyCoin(double total) =>
        Fly(total, DynamicCoinController.CoinType.Gold, DynamicMessageType.OfflineGold);

    protected override void FrameStep()
    {
        // Back acts as the main button, so it can start the video as well as collect.
        if (Input.BackPressed)
            OnRewardButtonClicked();
    }

    void ShowAmounts(bool offersVideo, string mark)
    {
        m_EnzymeNumText.Content = Figures.Marked(m_EnzymeNum) + mark;
        m_GoldNumText.Content = Figures.Marked(m_GoldNum) + mark;
        m_contextTextDown.Content = offersVideo ? Texts.Get("doubleOfflineReward") : "";
        m_confirmButton.ButtonText.Content = Texts.Get(offersVideo ? "offlineDoulbe" : "getReward");
        // The close button is needed only beside a video offer; otherwise the main button
        // collects.
        m_closeButton.SceneObject.SetActive(offersVideo);
    }

    void Pay(double enzyme, double gold)
    {
        FlyEnzyme(enzyme);
        FlyCoin(gold);
        Close();
    }

    void Fly(double total, DynamicCoinController.CoinType currency, DynamicMessageType toast)
    {
        // Zero or negative totals get neither a message nor pickups.
        if (total <= 0)
            return;
        var director = KPSceneHelper.Director;
        CurrencyHelper.GetTotalCurrencyToExponential(total, out var left, out var exponent);
        director.dynamicMessageManager.SendEvent(toast, left, exponent);

        var start = Transform.Position.XY.ToWorldCoordinatePosition().WithZ();
        // With left at 7.5 and 10 pickups, each carries 0.75. The last one takes whatever remains,
        // so rounding the share to float loses nothing noticeable. The count must be at least 1,
        // or no pickup is made.
        var share = (float)(left / m_maxGenerateEnzymeCount);
        // The callback counts the captured left down to about zero, so it is good for a single
        // run.
        director.coinManager.Owe(() =>
        {
            for (var count = m_maxGenerateEnzymeCount; count > 0; count--, left -= share)
                director
                    .coinManager.Coin_Generate(currency, start, count > 1 ? share : (float)left, exponent)
                    .MoveToUIImmediately();
        });
    }
}
