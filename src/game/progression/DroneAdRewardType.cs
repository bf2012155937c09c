/*
 * Lists the kinds of drone reward, with Max last as an end mark because the drone cheat cycles
 * below it.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public enum DroneAdRewardType
{
    Enzyme,
    Gold,
    Crystal,
    AutoTap,
    Reload,
    Eraser,
    CooldownReset,
    OfflineEnzyme,
    GoldProduct,
    Max,
}
