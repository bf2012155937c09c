namespace VornZededoz.Foundation;

/// <summary>The way to a game service. None is connected: nobody signs in and no callback is ever called.</summary>
public static class CvGameCenterManager
{
    public static void Intialize() { }

    public static void Authenticate(Action<bool>? successCallback) { }

    public static bool IsAuthenticated() => false;

    public static void SetAchievementData(string achievementId, double value, Action<bool>? successCallback) { }

    public static void SetIncreasementAchievementData(
        string achievementId,
        double value,
        Action<bool>? successCallback
    ) { }

    public static void SetLeaderboardScore(string leaderBoardId, ulong score, Action<bool>? successCallback) { }

    public static void ShowAchievementUI() { }

    public static void ShowLeaderboardUI() { }
}
