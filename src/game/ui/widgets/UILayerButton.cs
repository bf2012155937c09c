namespace VornZededoz.UI;

/// <summary>A button with its label and, optionally, a picture for each of its two states.</summary>
public class UILayerButton : Component
{
    public Button m_button = null!;

    /// <summary>Null on a button without words.</summary>
    public Text m_buttonText = null!;
    public UIImageList? m_buttonImage;

    public Button UIButton => m_button;

    public Text ButtonText => m_buttonText;

    public LayoutRect buttonTextTM => m_buttonText.Rect;

    public UIImageList? ImageList => m_buttonImage;

    public void SetButtonInteractable(bool bInteractable, bool bImageAutoChange = true)
    {
        m_button.IsInteractable = bInteractable;
        if (bImageAutoChange)
            SetButtonImage(bInteractable);
    }

    public void SetButtonImage(bool state) => m_buttonImage?.SetImage(state ? 0 : 1);

    /// <summary>Looks up the parts that the layout has not set.</summary>
    internal void FindParts()
    {
        m_button ??= SceneObject.Get<Button>()!;
        m_buttonText ??= SceneObject.GetInChildren<Text>()!;
        m_buttonImage ??= SceneObject.Get<UIImageList>();
    }

    protected virtual void OnAwake() { }

    protected override void Created()
    {
        FindParts();
        OnAwake();
    }
}
