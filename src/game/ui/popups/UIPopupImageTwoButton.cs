/*
 * Fills a reused picture popup with a choice of two actions; either button also closes it.
 */
namespace VornZededoz.UI;

/// <summary>A picture with two buttons.</summary>
public class UIPopupImageTwoButton : PicturePopup
{
    public UILayerButton m_leftButton = null!;
    public UILayerButton m_rightButton = null!;

    /// <summary>
    /// The order matters: the back key clicks the first, so it runs the left button's action.
    /// </summary>
    protected override UILayerButton[] Buttons => [m_leftButton, m_rightButton];

    public void Initialize(
        string title,
        Sprite? picture,
        string leftText,
        string rightText,
        Action? leftOnClick,
        Action? rightOnClick
    )
    {
        SetPicture(title, picture);
        SetButton(m_leftButton, leftText, leftOnClick);
        SetButton(m_rightButton, rightText, rightOnClick);
    }
}
