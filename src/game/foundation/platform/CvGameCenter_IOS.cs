/*
 * Fulfils the game service contract with empty bodies, so a call returns at once, changes no state
 * and leaves its callback uncalled. IsAuthenticated answers false even after Authenticate, so
 * nothing may wait for a sign-in here before it goes on.
 */
namespace VornZededoz.Foundation;

/// <summary>The game service of a platform that the game does not ship on. It is inert.</summary>
public sealed class CvGameCenter_IOS : CvGameCenterInterface
{
    public void Initialize() { }

    public void Authenticate(Action<bool>? successCallback) { }

    public bool IsAuthenticated() => false;

    public void SetAchievementData(string achievementID, double progress, Action<bool>? successCallback) { }

    public void SetIncreasementAchievementData(string achievementID, double progress, Action<bool>? successCallback) { }

    public void SetLeaderboardScore(string leaderboardID, long score, Action<bool>? successCallback) { }

    public void ShowAchievementUI() { }

    public void ShowLeaderboardUI() { }

    public void OnAuthenticateHandle(bool success) { }

    public void OnAchievementHandle(bool success) { }

    public void OnUserScoreHandler(bool success) { }
}
