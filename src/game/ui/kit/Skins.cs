namespace VornZededoz.UI;

/// <summary>The buttons' colours. Green buys, amber selects, red leaves or alerts, blue and grey do the rest.</summary>
public static class Skins
{
    const float LipDepth = 4;

    public static readonly ButtonSkin Green = Skin("ui_button_green", "ui_button_green_pressed");
    public static readonly ButtonSkin Amber = Skin("ui_button_amber", "ui_button_amber_pressed");
    public static readonly ButtonSkin Red = Skin("ui_button_red", "ui_button_red_pressed");
    public static readonly ButtonSkin Blue = Skin("ui_button_blue", "ui_button_blue_pressed");
    public static readonly ButtonSkin Grey = Skin("ui_button_grey", "ui_button_grey_pressed");

    /// <summary>Gives a kit button another colour.</summary>
    public static void Wear(this Button button, ButtonSkin skin)
    {
        button.Skin = skin;
        button.SceneObject.Require<Image>().Sprite = skin.Normal;
    }

    static ButtonSkin Skin(string normal, string pressed) =>
        new(Sprite.Load(normal), Sprite.Load(pressed), Sprite.Load("ui_button_disabled"), LipDepth);
}
