namespace VornZededoz.UI;

/// <summary>A notice without buttons, which its owner closes.</summary>
public sealed class UIPopupNoti : MessagePopup
{
    public void Initialize(string title, string context) => SetMessage(title, context);
}
