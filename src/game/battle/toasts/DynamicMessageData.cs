/*
 * Carries one toast as an immutable value, so the controller changes its status by replacing the
 * whole record with an altered copy.
 */
namespace VornZededoz.Battle;

public enum DynamicMessageStatus
{
    Ready,
    Opening,
    Show,
    Closing,
    Finish,
}

public enum DynamicMessageType
{
    Unknown,
    Drone_Enzyme,
    Drone_Gold,
    Drone_Crystal,
    Deeplink_Enzyme,
    Deeplink_Gold,
    Deeplink_Crystal,
    OfflineEnzyme,
    OfflineGold,
    LikeReward,
    AchievementTrophy,
    Gift_Enzyme,
    Gift_Gold,
    Gift_Crystal,
    Drone_Buff,
    /// <summary>
    /// Has no text of its own; the factory answers it with the default message.
    /// </summary>
    Max,
}

/// <summary>One toast: its finished text, and for how many seconds it stays.</summary>
public readonly record struct DynamicMessageData(
    DynamicMessageStatus status,
    DynamicMessageType type,
    string message,
    float showingTime
);
