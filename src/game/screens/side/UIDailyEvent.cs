using System.Globalization;

namespace VornZededoz.Screens;

/// <summary>The side icon that offers the day's rewards one at a time. It times and pays the drone challenge itself.</summary>
public sealed class UIDailyEvent : Component
{
    public enum DailyEventType
    {
        None,
        DailyDiamond,
        DailyReward,
        DailyChallenge,
        DailyAD,
    }

    const int BestPrize = 10;

    /// <summary>A challenge that ends with no more seconds left than this has run out of time.</summary>
    const float TimeUp = 0.2f;

    public UIImageList m_tagImages = null!;
    public Text m_timer = null!;

    float time;
    bool begin;
    bool paid;

    public DailyEventType type { get; private set; }

    public void setIconType(DailyEventType kind)
    {
        (type, paid) = (kind, false);
        m_tagImages._SetImage(kind - DailyEventType.DailyDiamond);
    }

    public void OnClick()
    {
        Log.Info("UIDailyEvent click");
        // The plain rule answers every tap, so a double tap opens a second popup behind the first and pays twice.
        if (OwnPopupShows)
            return;
        switch (type)
        {
            case DailyEventType.DailyDiamond:
                UIPopupManager.CreateDailyReward(type);
                break;
            case DailyEventType.DailyReward:
                UIPopupManager.CreateLoginReward();
                break;
            // The plain rule offers a new challenge to a tap while this result shows, and pays the day's prize twice.
            case DailyEventType.DailyChallenge when paid:
                AnnounceResult();
                break;
            case DailyEventType.DailyChallenge when !begin:
                Announce(Texts.Get("challengeContext"), Texts.Get("challengeBegin"), BeginChallenge);
                break;
        }
    }

    /// <summary>
    /// The month card's and the login reward's popups, which are made anew for each tap. The challenge's popup is
    /// shared, so a second tap only shows it again; another's popup, such as a guide's notice, leaves the icon alive.
    /// </summary>
    bool OwnPopupShows =>
        SceneObject.FindAll<UIPopupDaily>().Exists(popup => popup.IsOpening)
        || SceneObject.FindAll<UIPopupLoginReward>().Exists(popup => popup.IsOpening);

    protected override void Created() => InfoSideController.Instance.Add(SceneObject);

    protected override void FrameStep()
    {
        if (!begin)
            return;
        if (DroneManager.Instance.IsChallenging)
        {
            time += Time.Delta;
            m_timer.Content = time.ToString("F2", CultureInfo.InvariantCulture);
        }
        else
            PayChallenge();
    }

    static void Announce(string text, string button, Action onClick) =>
        UIPopupManager.CreateOneButtonPopup(Texts.Get("challengeTitle"), text, button, onClick, false);

    void BeginChallenge()
    {
        (time, begin) = (0, true);
        DroneManager.Instance.BeginChallenge();
    }

    /// <summary>The best prize within two seconds, and one crystal less for each further second.</summary>
    int Prize => Math.Clamp(BestPrize + 1 - (int)time, 1, BestPrize);

    void PayChallenge()
    {
        (begin, paid) = (false, true);
        if (DroneManager.Instance.ChallengeLeftTime <= TimeUp)
            m_timer.Content = "20";
        var save = GameSaveDataManager.Instance;
        save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, Prize);
        save.systemInfo.hasDailyChallenge = false;
        save.FileSave();
        AnnounceResult();
    }

    void AnnounceResult() =>
        Announce(
            Texts.Format("challengeEndContext", time, Prize),
            Texts.Get("challengeEnd"),
            OfflineController.Instance.RemoveUIDailyEvent
        );
}
