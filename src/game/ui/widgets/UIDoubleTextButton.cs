namespace VornZededoz.UI;

/// <summary>A button with two labels.</summary>
public class UIDoubleTextButton : UILayerButton
{
    public Text m_secondText = null!;

    public Text SecondText => m_secondText;

    public LayoutRect secondTextTM => m_secondText.Rect;

    protected override void OnAwake() => m_secondText ??= SceneObject.NthInChildren<Text>(1)!;
}

/// <summary>A button with three labels, always the first three in it.</summary>
public class UITripleTextButton : UIDoubleTextButton
{
    public Text m_thirdText = null!;

    public string ThirdText
    {
        set => m_thirdText.Content = value;
    }

    protected override void OnAwake()
    {
        m_secondText = SceneObject.NthInChildren<Text>(1)!;
        m_thirdText = SceneObject.NthInChildren<Text>(2)!;
    }
}
