/*
 * Forwards sign-in, achievement and leaderboard calls to CvGameCenterManager and logs what was
 * asked. Initialize sets the service up and makes a first sign-in whose outcome is dropped. The
 * two screens go through WhenSignedIn, which tries the sign-in again on demand, so a failed first
 * attempt does not shut them out.
 */
namespace VornZededoz.State;

/// <summary>The bridge to the game service: sign-in, achievements and leaderboards.</summary>
public sealed class KPGameCenterManager : CvSingleton<KPGameCenterManager>
{
    bool m_bInitialize;

    public void Initialize()
    {
        if (m_bInitialize)
            return;
        // Set before the calls, so a second Initialize returns at once even while the sign-in is
        // pending or after it has failed.
        m_bInitialize = true;
        CvGameCenterManager.Intialize();
        Log.Info("Game service: sign in");
        CvGameCenterManager.Authenticate(_ => { });
    }

    public void ShowAchievement() => WhenSignedIn("achievements", CvGameCenterManager.ShowAchievementUI);

    public void ShowLeaderboard() => WhenSignedIn("leaderboards", CvGameCenterManager.ShowLeaderboardUI);

    public void SetAchievementData(string achievementId, double progress)
    {
        Log.Info($"Game service: achievement {achievementId}");
        CvGameCenterManager.SetAchievementData(achievementId, progress, _ => { });
    }

    public void SetLeaderboardData(string leaderboardId, long score)
    {
        Log.Info($"Game service: score for {leaderboardId}");
        CvGameCenterManager.SetLeaderboardScore(leaderboardId, (ulong)score, _ => { });
    }

    static void WhenSignedIn(string screen, Action show)
    {
        Log.Info($"Game service: show {screen}");
        if (CvGameCenterManager.IsAuthenticated())
        {
            show();
            return;
        }
        // The screen opens from the callback, once the service has answered; a failed sign-in
        // shows nothing.
        CvGameCenterManager.Authenticate(success =>
        {
            if (success)
                show();
        });
    }
}
