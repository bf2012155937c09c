namespace VornZededoz.UI;

/// <summary>A generic popup whose first two texts are its title and its message.</summary>
public abstract class MessagePopup : ReusedPopup
{
    public Text m_contextText = null!;

    public void SetContextText(string context) => Write(m_contextText, FontSizeType.Mid_B, context);

    public override void Reset()
    {
        base.Reset();
        m_popupTitleText.Content = m_contextText.Content = "";
    }

    protected override void OnAwake() => m_contextText ??= SceneObject.NthInChildren<Text>(1)!;

    protected void SetMessage(string title, string context)
    {
        SetTitleText(title);
        SetContextText(context);
    }
}
