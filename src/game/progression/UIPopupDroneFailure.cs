/*
 * Shows a drone's error message as the text of a one-button popup.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupDroneFailure : UIPopupOneButton
{
    public void InitializeDrone(string errorMsg) => SetContextText(errorMsg);
}
