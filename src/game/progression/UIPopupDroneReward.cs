/*
 * Gives the drone reward popup its type and an initializer taking kind and total.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupDroneReward : UIPopup
{
    public void InitializeDrone(DroneAdRewardType rewardType, double rewardTotalAmount) { }
}
