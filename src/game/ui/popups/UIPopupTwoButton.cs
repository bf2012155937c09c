/*
 * Both buttons are given Close when the popup awakes and again on Reset, so that a first showing
 * and a reused one start alike before Initialize adds texts and actions.
 */
namespace VornZededoz.UI;

/// <summary>A question with two answers. Either closes it and then runs its action.</summary>
public class UIPopupTwoButton : MessagePopup
{
    public UILayerButton m_leftButton = null!;
    public UILayerButton m_rightButton = null!;

    protected override FontSizeType ButtonFontSize => FontSizeType.Mid_B;

    public void Initialize(
        string title,
        string context,
        string leftText,
        string rightText,
        Action? leftOnClick,
        Action? rightOnClick
    )
    {
        SetMessage(title, context);
        SetButton(m_leftButton, leftText, leftOnClick);
        SetButton(m_rightButton, rightText, rightOnClick);
    }

    public override void Reset()
    {
        base.Reset();
        ResetButtons();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Position decides the side: the first active button in depth-first order is the left one,
        // whatever its name.
        m_leftButton = SceneObject.NthInChildren<UILayerButton>(0)!;
        m_rightButton = SceneObject.NthInChildren<UILayerButton>(1)!;
        ResetButtons();
    }

    void ResetButtons()
    {
        ResetButton(m_leftButton, Close);
        ResetButton(m_rightButton, Close);
    }
}
