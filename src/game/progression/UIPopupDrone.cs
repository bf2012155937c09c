/*
 * Gives the drone popup its type and an initializer taking reward kind and total.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupDrone : UIPopup
{
    public void InitializeDrone(DroneAdRewardType rewardType, double rewardTotalAmount) { }
}
