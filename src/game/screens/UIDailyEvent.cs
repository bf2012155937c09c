/*
 * Names the daily event types, with None as the default value, 0.
 */
namespace VornZededoz.Screens;

// TODO(screens)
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

    public void setIconType(DailyEventType type) { }
}
