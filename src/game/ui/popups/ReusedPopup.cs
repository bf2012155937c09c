namespace VornZededoz.UI;

/// <summary>A generic popup: it pops in and out, and waits hidden for its next showing.</summary>
public abstract class ReusedPopup : UIPopup
{
    public void SetButton(UILayerButton button, string label, Action? onClick = null)
    {
        Write(button.m_buttonText, ButtonFontSize, label);
        button.m_button.Clicked += onClick;
    }

    protected virtual FontSizeType ButtonFontSize => FontSizeType.Mid_A;

    /// <summary>Leaves a button with no label and one action.</summary>
    protected static void ResetButton(UILayerButton button, Action ownAction)
    {
        button.m_buttonText.Content = "";
        button.m_button.ClearActions();
        button.m_button.Clicked += ownAction;
    }

    protected override AnimationType CloseAnimationType() => AnimationType.Scale;

    protected override AnimationType OpenAnimationType() => AnimationType.Scale;

    protected override void OnFinishClosedAnimation() => SceneObject.SetActive(false);
}
