/*
 * Runs the roulette as a small state machine driven by the main button. InitializeDaily picks the
 * starting state: None for the daily spin, ViewAD for the spin that a video must pay for first.
 * From None or ViewADFinish the button starts the wheel, FrameStep turns it ever more slowly, and
 * endOpenAnim draws, credits and saves the outcome. In OpenFinish the same button closes the popup
 * and, after the daily spin, goes on to offer the video spin.
 */
using System.Collections;
using static VornZededoz.Screens.UIDailyEvent;

namespace VornZededoz.Progression;

/// <summary>The daily roulette, and the one more spin that a watched video pays.</summary>
public sealed class UIPopupLoginReward : PassingPopup
{
    /// <summary>
    /// The wheel shows pictures 1 to 8, which as LoginRewardType run from EnzymeX2 to Diamondx5.
    /// </summary>
    public const int Outcomes = 8;

    /// <summary>
    /// Seconds between pictures. The interval doubles after every 5 changes, from 0.01 through 0.32
    /// to 0.64, and the first change made above LastInterval ends the spin. That makes 30 changes
    /// in 3.15 seconds and a 31st after 0.64 more, so a spin takes about 3.8 seconds, or longer at
    /// low frame rates.
    /// </summary>
    const float FirstInterval = 0.01f;
    const float LastInterval = 0.5f;
    const int ChangesAtEachSpeed = 5;

    public UILayerButton m_confirmButton = null!;
    public Button m_closeButton = null!;
    public Text m_contextText = null!;
    public Text m_rewardText = null!;

    /// <summary>Indexed by <see cref="LoginRewardType"/>.</summary>
    public UIImageList m_imageList = null!;
    public DailyEventType m_type;

    float m_changeInterval;
    float m_timeAcc;
    int m_imgIdx;
    int m_changeCount;

    public enum RewardState
    {
        None,
        Opening,
        OpenFinish,
        ViewAD,
        ViewADFinish,
    }

    /// <summary>
    /// The numbers matter: the drawn integer is cast to this type and also picks the picture, so a
    /// reordering must be matched in m_imageList.
    /// </summary>
    public enum LoginRewardType
    {
        None,
        EnzymeX2,
        EnzymeX3,
        GoldX2,
        Goldx3,
        CoolDownX1,
        CoolDownX2,
        Diamondx3,
        Diamondx5,
        Diamondx10,
        AD,
        MAX,
    }

    public RewardState m_state { get; private set; }

    protected override string TitleTextKey => "loginRewardTitle";

    bool IsForVideo => m_type == DailyEventType.DailyAD;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public void InitializeDaily(DailyEventType type)
    {
        m_type = type;
        SetPopUpContextText();
    }

    public void SetPopUpContextText()
    {
        // Calling this again puts the popup back at its starting state, so it must not be called
        // during a spin.
        m_state = IsForVideo ? RewardState.ViewAD : RewardState.None;
        m_closeButton.SceneObject.SetActive(IsForVideo);
        m_contextText.Content = Texts.Sized("welcomeBack", FontSizeType.Mid_A);
        m_rewardText.Content = Texts.Sized(
            IsForVideo ? "dailyADRewardContext" : "loginRewardContext",
            FontSizeType.Mid_A
        );
        LabelButton(textKey: IsForVideo ? "itm052" : "open");
    }

    public void OnRewardButtonClicked()
    {
        if (IsClosing)
            return;
        switch (m_state)
        {
            case RewardState.None or RewardState.ViewADFinish:
                doOpenAnim();
                break;
            case RewardState.ViewAD:
                World.Current.Services.Ads.ShowVideo(GameConstants.OfflineRewardScene, AdRewardSuccess, AdClose);
                break;
            case RewardState.OpenFinish:
                Close();
                // The video's spin stops here, so it does not lead to the offer of yet another
                // one.
                if (IsForVideo)
                    break;
                StartRoutine(OfferAnotherSpin());
                OfflineController.Instance.RemoveUIDailyEvent();
                break;
        }
    }

    /// <summary>The way out of the video's offer; like the main button, it does nothing while the wheel spins.</summary>
    public void OnCloseButtonClicked()
    {
        if (!IsClosing && m_state != RewardState.Opening)
            Close();
    }

    public void AdClose(string message) => CvSoundManager.Instance.UnPauseAll();

    public void AdRewardSuccess(string message)
    {
        StatisticsDataManager.Instance.npcInfoStatistics.MarkVideoWatcher();
        AdClose(message);
        // Only a finished video moves the state on. AdClose alone leaves it at ViewAD, so the
        // button then offers the video again.
        m_state = RewardState.ViewADFinish;
        LabelButton(textKey: "open");
    }

    protected override void FrameStep()
    {
        // The left test short-circuits, so time adds up only while the wheel is spinning.
        if (m_state != RewardState.Opening || (m_timeAcc += Time.Delta) <= m_changeInterval)
            return;
        // Steps from 1 to 8 and wraps, as 8 % 8 + 1 is 1; picture 0, which stands for None, is not
        // shown by the wheel.
        m_imgIdx = m_imgIdx % Outcomes + 1;
        m_imageList.SetImage(m_imgIdx);
        m_timeAcc = 0;
        m_changeCount++;
        if (m_changeInterval > LastInterval)
            endOpenAnim();
        else if (m_changeCount % ChangesAtEachSpeed == 0)
            m_changeInterval *= 2;
    }

    static IEnumerator OfferAnotherSpin()
    {
        yield return Wait.Seconds(0.1f);
        // Asked after the wait, so the offer depends on whether a video can be shown at that
        // moment.
        if (!World.Current.Services.Ads.CanShowVideo(GameConstants.OfflineRewardScene))
            yield break;
        UIPopupManager.CreateDailyADReward();
        Log.Info("CreateDailyADReward ");
    }

    /// <summary>Credits an outcome, and says what it was.</summary>
    static (string Word, double Amount) Credit(LoginRewardType outcome) =>
        outcome switch
        {
            LoginRewardType.EnzymeX2 => Enzyme(zombies: 2),
            LoginRewardType.EnzymeX3 => Enzyme(zombies: 3),
            LoginRewardType.GoldX2 => Gold(minutes: 2),
            LoginRewardType.Goldx3 => Gold(minutes: 3),
            LoginRewardType.CoolDownX1 => Tickets(1),
            LoginRewardType.CoolDownX2 => Tickets(2),
            LoginRewardType.Diamondx3 => Crystals(3),
            _ => Crystals(5),
        };

    /// <summary>
    /// Scales with progress: the table turns the current wave's minimum enzyme value and exponent
    /// into an amount, which is multiplied by the number of zombies.
    /// </summary>
    static (string, double) Enzyme(int zombies)
    {
        var wave = KPSceneHelper.Director.ZombieManager_Get().waveManager;
        var amount = zombies * ExpMarkDataTable.GetValue(wave.minimumRewardEnzymeValue, wave.minimumRewardExponent);
        Save.resource.enzyme += amount;
        return (RewardWords.Enzyme, amount);
    }

    /// <summary>
    /// Pays the mine's present output for that many minutes; at 50 gold per second, 2 minutes give
    /// 50 * 60 * 2 = 6000.
    /// </summary>
    static (string, double) Gold(int minutes)
    {
        var amount = UIMineManager.Instance.generateTotalGoldPerSecond * 60 * minutes;
        Save.resource.gold += amount;
        return (RewardWords.Gold, amount);
    }

    static (string, double) Tickets(int count)
    {
        Save.gnb_itemShop.freeTicket.Add((int)ItemShopType.ResetSkills, count);
        return (RewardWords.Item, count);
    }

    static (string, double) Crystals(int count)
    {
        Save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, count);
        return (RewardWords.Crystals, count);
    }

    void LabelButton(string textKey) => m_confirmButton.ButtonText.Content = Texts.Sized(textKey, FontSizeType.Mid_A);

    void doOpenAnim()
    {
        // Resets the interval and all counters, because a spin relies on starting at the first
        // speed with a count of zero.
        m_state = RewardState.Opening;
        (m_changeInterval, m_timeAcc, m_imgIdx, m_changeCount) = (FirstInterval, 0, 0, 0);
        m_confirmButton.SceneObject.SetActive(false);
    }

    void endOpenAnim()
    {
        m_state = RewardState.OpenFinish;
        // The draw is independent of where the wheel stopped, so the last picture is replaced to
        // match the outcome that gets credited.
        var outcome = Chance.Range(1, Outcomes + 1);
        m_imageList.SetImage(outcome);
        var (word, amount) = Credit((LoginRewardType)outcome);
        Log.Info($"reward num {Figures.Plain(amount)}");
        m_rewardText.Content = word + Figures.Marked(amount);
        m_confirmButton.SceneObject.SetActive(true);
        LabelButton(textKey: "bat007");
        // The flag is cleared and the file saved right after the credit, before the player
        // dismisses the result, so the reward and the used-up spin go into the same save.
        Save.systemInfo.hasLoginReward = false;
        Save.FileSave();
    }
}
