namespace VornZededoz.UI;

// Each has its image and its Button on its own object.
public static partial class Kit
{
    /// <summary>The middle of a button's face lies this far above the middle of the button, because of its lip.</summary>
    const float FaceRise = 3;

    /// <summary>A raised button with nothing on it.</summary>
    public static SceneObject BlankButton(
        string name,
        ButtonSkin skin,
        Xy size,
        Xy at = default,
        Action? onClick = null
    )
    {
        var button = Surface(name, skin.Normal, size).At(at).Clickable(onClick);
        button.Require<Button>().Skin = skin;
        return button;
    }

    /// <summary>A button with the child "Text".</summary>
    public static SceneObject TextButton(
        string name,
        ButtonSkin skin,
        Xy at = default,
        Xy? size = null,
        Action? onClick = null,
        string? key = null,
        string text = ""
    )
    {
        var box = size ?? (200, 68);
        var style = box.Y < 56 ? TextStyle.Small : TextStyle.Heading;
        return BlankButton(name, skin, box, at, onClick)
            .Containing(Label("Text", style, at: (0, FaceRise + 1), width: box.X - 26, key: key, text: text));
    }

    /// <summary>A button with the caption "Text" above a currency's "Icon" and the text "Price".</summary>
    public static SceneObject PriceButton(
        string name,
        CurrencyLook currency,
        Xy at = default,
        Xy? size = null,
        Action? onClick = null,
        string? key = null,
        ButtonSkin? skin = null
    )
    {
        var box = size ?? (152, 82);
        var priceY = 29 - box.Y / 2;
        var captionY = (priceY + 13 + box.Y / 2) / 2 - 1;
        return BlankButton(name, skin ?? Skins.Green, box, at, onClick)
            .Containing(
                Label("Text", TextStyle.Small, at: (0, captionY), width: box.X - 28, key: key),
                Picture("PriceWell", Sprite.Load("ui_price"), at: (0, priceY - 1), size: (box.X - 22, 32)),
                Icon(currency.Icon, at: (29 - box.X / 2, priceY), size: 34),
                Label("Price", TextStyle.Price, at: (15, priceY), width: box.X - 62)
            );
    }

    /// <summary>A small button with "Text" above "Price", for buying many levels at once.</summary>
    public static SceneObject BulkButton(
        string name,
        ButtonSkin skin,
        string text,
        Xy at = default,
        Action? onClick = null,
        Xy? size = null
    )
    {
        var box = size ?? (68, 68);
        var priceY = 19 - box.Y / 2;
        return BlankButton(name, skin, box, at, onClick)
            .Containing(
                Label("Text", TextStyle.Small with { Size = box.Y / 3.4f }, at: (0, 13), width: box.X - 14, text: text),
                Picture("PriceWell", Sprite.Load("ui_chip"), at: (0, priceY), size: (box.X - 12, 20)),
                Label("Price", TextStyle.Price with { Size = 15 }, at: (0, priceY), width: box.X - 18)
            );
    }

    /// <summary>A popup's answer, at its window's foot: alone in the middle (0), or one of two (-1, 1).</summary>
    public static SceneObject AnswerButton(
        string name,
        ButtonSkin skin,
        int side = 0,
        Action? onClick = null,
        string? key = null
    ) =>
        TextButton(name, skin, at: (side * 116, 62), size: (side == 0 ? 260 : 220, 72), onClick, key)
            .Anchored((0.5f, 0));

    /// <summary>A square button with the child "Icon".</summary>
    public static SceneObject IconButton(
        string name,
        ButtonSkin skin,
        Sprite icon,
        Xy at = default,
        float size = 60,
        Action? onClick = null
    ) =>
        BlankButton(name, skin, (size, size + 2), at, onClick)
            .Containing(Icon(icon, at: (0, FaceRise - 1), size: size * 0.62f));

    /// <summary>A ringed button for the battle's edges, with the child "Icon".</summary>
    public static SceneObject RoundButton(
        string name,
        Sprite icon,
        Xy at = default,
        float size = 64,
        Action? onClick = null
    ) =>
        Picture(name, Sprite.Load("ui_round"), at, (size, size + 2))
            .Clickable(onClick)
            .Containing(Icon(icon, at: (0, 1), size: size * 0.7f));

    /// <summary>It takes its parent's top-right corner.</summary>
    public static SceneObject CloseButton(Action? onClick = null, string name = "CloseButton") =>
        IconButton(name, Skins.Red, Faces.Cross, at: (-27, -23), size: 56, onClick).Anchored((1, 1));

    /// <summary>A key with "Text", below "Icon" if it has one. Its image shows the choice: see <see cref="Faces.TabSelected"/>.</summary>
    public static SceneObject Tab(
        string name,
        Xy size,
        Xy at = default,
        Sprite? icon = null,
        Action? onClick = null,
        string? key = null
    )
    {
        var tab = Surface(name, Faces.Tab, size).At(at).Clickable(onClick);
        return icon is null
            ? tab.Containing(
                Label("Text", TextStyle.Heading with { Size = 22 }, at: (0, FaceRise), width: size.X - 20, key: key)
            )
            : tab.Containing(
                // It stands on the word, and so grows away from it.
                Icon(icon, at: (0, 27 - size.Y / 2), size: size.Y - 32).Pivoted((0.5f, 0)),
                Label("Text", TextStyle.Small, at: (0, 20 - size.Y / 2), width: size.X - 14, key: key)
            );
    }

    /// <summary>A switch. Its image shows the state: see <see cref="Faces.ToggleOff"/>.</summary>
    public static SceneObject Toggle(string name, Xy at = default, Action? onClick = null) =>
        Picture(name, Faces.ToggleOn, at).Clickable(onClick);
}
