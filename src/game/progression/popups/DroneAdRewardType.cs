namespace VornZededoz.Progression;

/// <summary>What a drone can offer for a watched video.</summary>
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
