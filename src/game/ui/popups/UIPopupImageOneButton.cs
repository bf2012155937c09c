/*
 * Fills a reused picture popup whose single button also answers the back key.
 */
namespace VornZededoz.UI;

/// <summary>A picture with one button.</summary>
public class UIPopupImageOneButton : PicturePopup
{
    public UILayerButton m_button = null!;

    protected override UILayerButton[] Buttons => [m_button];

    /// <summary>
    /// Call it once for each showing: SetButton adds the action to those the button has.
    /// </summary>
    public void Initialize(string title, Sprite? picture, string buttonText, Action? onButtonClick)
    {
        SetPicture(title, picture);
        SetButton(m_button, buttonText, onButtonClick);
    }
}
