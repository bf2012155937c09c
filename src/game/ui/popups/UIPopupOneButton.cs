/*
 * OnAwake finds both buttons and OnStart wires the main one, while Initialize fills in each
 * showing and Reset readies the popup for the next.
 */
namespace VornZededoz.UI;

/// <summary>A message with one button and, if asked for, a close button.</summary>
public class UIPopupOneButton : MessagePopup
{
    public UILayerButton m_button = null!;
    public UILayerButton m_buttonClose = null!;

    public void Initialize(string title, string context, string buttonText, Action? onButtonClick, bool needCloseBtn)
    {
        SetMessage(title, context);
        SetButton(m_button, buttonText, onButtonClick);
        m_buttonClose.SceneObject.SetActive(needCloseBtn);
    }

    public override void Reset()
    {
        base.Reset();
        ResetButton(m_button, OnButtonClicked_Context);
    }

    /// <summary>
    /// Both OnStart and Reset hand this to the main button, so an override that does not call Close
    /// leaves the popup open.
    /// </summary>
    protected virtual void OnButtonClicked_Context() => Close();

    /// <summary>Called before the first frame, for popups that write their own label.</summary>
    protected virtual void SetButtonText(Text buttonText) { }

    protected override void OnAwake()
    {
        base.OnAwake();
        // The search sees active objects alone, so both buttons must be active here; Initialize
        // may hide the close button only afterwards.
        m_button = SceneObject.NthInChildren<UILayerButton>(0)!;
        m_buttonClose = SceneObject.NthInChildren<UILayerButton>(1)!;
        m_buttonClose.m_button.Clicked += Close;
    }

    protected override void OnStart()
    {
        if (m_button is null)
            return;
        SetButtonText(m_button.m_buttonText);
        m_button.m_button.Clicked += OnButtonClicked_Context;
    }
}
