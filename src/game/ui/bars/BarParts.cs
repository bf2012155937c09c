/*
 * Exposes a bar's pictures, label and mask through properties that read and write the components
 * directly, so no second copy of a sprite, colour or text is kept here. Each access goes through
 * Part, which finds unnamed children on first need and then requires the component. Derived
 * classes add the bar's value.
 */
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
        get => m_foreGroundImage.Sprite;
        set => m_foreGroundImage.Sprite = value;
    }

    public Color ForeGroundColor
    {
        get => m_foreGroundImage.Color;
        set => m_foreGroundImage.Color = value;
    }

    public Sprite? BackGroundImage
    {
        get => m_backGroundImage.Sprite;
        set => m_backGroundImage.Sprite = value;
    }

    public Color BackGroundColor
    {
        get => m_backGroundImage.Color;
        set => m_backGroundImage.Color = value;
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

    /// <summary>
    /// Switches the label's whole object, not just its text component.
    /// </summary>
    public bool EnableText
    {
        get => Label.SceneObject.IsActive;
        set => Label.SceneObject.SetActive(value);
    }

    public Sprite? MaskImage
    {
        get => m_maskImage.Sprite;
        set => m_maskImage.Sprite = value;
    }

    public bool EnableMask
    {
        get => m_maskComponent.IsEnabled;
        // The mask and its picture are switched together, but the getter asks the mask alone.
        set => m_maskComponent.IsEnabled = m_maskImage.IsEnabled = value;
    }

    protected Image m_foreGroundImage => Part<Image>(ref m_foreGround);

    Image m_backGroundImage => Part<Image>(ref m_backGround);

    Image m_maskImage => Part<Image>(ref m_maskImageObject);

    Mask m_maskComponent => Part<Mask>(ref m_maskImageObject);

    /// <summary>Looks up the parts that the layout has not named. It runs when one of them is first needed.</summary>
    public void InitProperty()
    {
        // Only empty fields are filled, so an object named by the layout wins over a child of the
        // same name.
        m_foreGround ??= SceneObject.FindChild("Foreground");
        m_backGround ??= SceneObject.FindChild("Background");
        m_textObject ??= SceneObject.FindChild("Text");
        m_maskImageObject ??= SceneObject.FindChild("MaskImage");
    }

    /// <summary>
    /// Takes the field by reference, so that what InitProperty stores in it is seen here as well.
    /// One lookup fills the other empty fields too; a part that has no child stays null and is
    /// searched for again at the next access.
    /// </summary>
    T Part<T>(ref SceneObject? part)
        where T : Component
    {
        if (part is null)
            InitProperty();
        return (part ?? throw new InvalidOperationException($"{this} lacks a part.")).Require<T>();
    }
}
