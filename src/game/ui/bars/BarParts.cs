namespace VornZededoz.UI;

/// <summary>The pictures and the label of a bar. A part that the layout does not name is the child of its name.</summary>
public abstract class BarParts : Component
{
    public SceneObject? m_foreGround;
    public SceneObject? m_backGround;
    public SceneObject? m_textObject;
    public SceneObject? m_maskImageObject;

    public Text Label => Part<Text>(ref m_textObject);

    public Sprite? ForeGroundImage
    {
        get => Foreground.Sprite;
        set => Foreground.Sprite = value;
    }

    public Color ForeGroundColor
    {
        get => Foreground.Color;
        set => Foreground.Color = value;
    }

    public Sprite? BackGroundImage
    {
        get => Background.Sprite;
        set => Background.Sprite = value;
    }

    public Color BackGroundColor
    {
        get => Background.Color;
        set => Background.Color = value;
    }

    public string Text
    {
        get => Label.Content;
        set => Label.Content = value;
    }

    public Color TextColor
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    public Font? TextFont
    {
        get => Label.Font;
        set => Label.Font = value;
    }

    public float FontSize
    {
        get => Label.FontSize;
        set => Label.FontSize = value;
    }

    public FontStyle TextStyle
    {
        get => Label.Style;
        set => Label.Style = value;
    }

    public bool EnableText
    {
        get => Label.SceneObject.IsActive;
        set => Label.SceneObject.SetActive(value);
    }

    public Sprite? MaskImage
    {
        get => MaskPart<Image>().Sprite;
        set => MaskPart<Image>().Sprite = value;
    }

    public bool EnableMask
    {
        get => MaskPart<Mask>().IsEnabled;
        set => MaskPart<Mask>().IsEnabled = MaskPart<Image>().IsEnabled = value;
    }

    protected Image Foreground => Part<Image>(ref m_foreGround);

    Image Background => Part<Image>(ref m_backGround);

    /// <summary>Looks up the parts that the layout has not named. It runs when one of them is first needed.</summary>
    public void InitProperty()
    {
        m_foreGround ??= SceneObject.FindChild("Foreground");
        m_backGround ??= SceneObject.FindChild("Background");
        m_textObject ??= SceneObject.FindChild("Text");
        m_maskImageObject ??= SceneObject.FindChild("MaskImage");
    }

    T MaskPart<T>()
        where T : Component => Part<T>(ref m_maskImageObject);

    T Part<T>(ref SceneObject? part)
        where T : Component
    {
        if (part is null)
            InitProperty();
        return (part ?? throw new InvalidOperationException($"{this} lacks a part.")).Require<T>();
    }
}
