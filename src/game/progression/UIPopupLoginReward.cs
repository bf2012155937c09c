/*
 * Gives the login reward popup its type, with a public daily event kind.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupLoginReward : UIPopup
{
    public UIDailyEvent.DailyEventType m_type;

    public void SetPopUpContextText() { }
}
