/*
 * Sets the contract for a platform's game service, whose sign-in and reports give their outcome as
 * a bool through an optional callback, so a caller with no interest passes null.
 */
namespace VornZededoz.Foundation;

/// <summary>A platform's sign-in, achievements and leaderboards.</summary>
public interface CvGameCenterInterface
{
    void Initialize();

    void Authenticate(Action<bool>? successCallback);

    bool IsAuthenticated();

    void SetAchievementData(string achievementID, double progress, Action<bool>? successCallback);

    void SetIncreasementAchievementData(string achievementID, double progress, Action<bool>? successCallback);

    void SetLeaderboardScore(string leaderboardID, long score, Action<bool>? successCallback);

    void ShowAchievementUI();

    void ShowLeaderboardUI();
}
