/*
 * Declares how a popup with two buttons is asked for; a call throws and gives no component back.
 */
namespace VornZededoz.UI;

// TODO(ui)
public static class UIPopupManager
{
    public static Component CreateTwoButtonPopup(
        string titleText,
        string context,
        string leftButtonText,
        string rightButtonText,
        Action? leftOnClick,
        Action? rightOnClick
    ) => throw new NotImplementedException();
}
