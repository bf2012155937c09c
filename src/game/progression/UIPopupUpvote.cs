/*
 * Gives the upvote popup its type and a method for its context text.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIPopupUpvote : UIPopup
{
    public void SetPopUpContextText() { }
}
