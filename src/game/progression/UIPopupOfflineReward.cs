/*
 * Gives the offline reward popup its type and an initializer taking enzyme and gold.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupOfflineReward : UIPopup
{
    public void InitializeOffline(double EnzymeNum, double GoldNum) { }
}
