/*
 * A kind of popup with its own entry point, InitializeDaily.
 */
namespace VornZededoz.Screens;

// TODO(screens)
public sealed class UIPopupDaily : UIPopup
{
    public void InitializeDaily() { }
}
