using System.Collections;
using System.Globalization;

namespace VornZededoz.Battle;

// The once-a-day flags. A day begins at midnight UTC, by the network's time.
public sealed partial class OfflineController
{
    const float RetrySeconds = 300;
    const int UnixSecondsDigits = 10;

    SceneObject? m_UIDailyEvent;

    /// <summary>What the daily icon offers next, if anything.</summary>
    static UIDailyEvent.DailyEventType? NextDailyEvent =>
        Save.systemInfo switch
        {
            { hasDailyDiamond: true } => UIDailyEvent.DailyEventType.DailyDiamond,
            { hasLoginReward: true } => UIDailyEvent.DailyEventType.DailyReward,
            { hasDailyChallenge: true } => UIDailyEvent.DailyEventType.DailyChallenge,
            _ => null,
        };

    public void CheckNetWorkTime()
    {
        if (Save.stage.currentTier > 1)
            StartRoutine(GetNetWorkTime());
    }

    /// <summary>The icon comes back for as long as a flag is left.</summary>
    public void RemoveUIDailyEvent()
    {
        if (m_UIDailyEvent.IsAlive())
            InfoSideController.Instance.Remove(m_UIDailyEvent);
        m_UIDailyEvent = null;
        OfferDailyEvent();
    }

    IEnumerator GetNetWorkTime()
    {
        Log.Info("begin check net time..");
        var request = World.Current.Services.Network.GetTime();
        yield return request;
        if (request.Error is not null)
        {
            yield return Wait.Seconds(RetrySeconds);
            StartRoutine(GetNetWorkTime());
        }
        else if (ParseTimeSinceEpoch(request.Text) is { } sinceEpoch)
        {
            RaiseFlagsOnNewDay(sinceEpoch);
            OfferDailyEvent();
        }
    }

    static TimeSpan? ParseTimeSinceEpoch(string answer) =>
        answer.Split('=') is [_, { Length: >= UnixSecondsDigits } time, ..]
        && long.TryParse(time[..UnixSecondsDigits], NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromSeconds(seconds)
            : null;

    static void RaiseFlagsOnNewDay(TimeSpan sinceEpoch)
    {
        var info = Save.systemInfo;
        var epoch = Time.ToLocal(DateTime.UnixEpoch);
        var now = epoch + sinceEpoch;
        var lastDays = (info.lastNetTime - epoch).Days;
        Log.Info($"{lastDays}");
        Log.Info($"{sinceEpoch.Days}");

        var isFirstDayOfPlay = (now - Time.ToLocal(info.firstSaveTime).Date).Days < 1;
        if (isFirstDayOfPlay || sinceEpoch.Days <= lastDays)
            return;
        info.lastNetTime = now;
        info.hasDailyChallenge = true;
        info.hasLoginReward = true;
        info.hasDailyDiamond = info.leftDiamondDays > 0;
        Save.FileSave();
    }

    void OfferDailyEvent()
    {
        if (NextDailyEvent is not null)
            StartRoutine(CreateUIDailyEvent());
    }

    IEnumerator CreateUIDailyEvent()
    {
        yield return Wait.Seconds(IconDelaySeconds);
        // Plainly it is made wherever the player is, and in the awakening's intro, which has no side column, it throws.
        if (Scenes.Current != SceneNames.Play)
            yield break;
        // The plain rule makes it though all was paid during the wait, and it stands there offering nothing.
        if (NextDailyEvent is { } kind)
            SideIcon<UIDailyEvent>(ref m_UIDailyEvent, "UIDailyEvent").setIconType(kind);
    }
}
