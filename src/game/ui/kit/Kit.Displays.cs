namespace VornZededoz.UI;

// What shows a thing or an amount.
public static partial class Kit
{
    /// <summary>One of the frames of <see cref="Faces"/> around the child "Icon".</summary>
    public static SceneObject IconFrame(string name, Sprite frame, Sprite? icon, Xy at = default, float size = 86) =>
        Picture(name, frame, at, (size, size)).Containing(Icon(icon, size: size * 0.8f));

    /// <summary>A bar with the children "Background", "Foreground", whose fill amount is the value, and "Text".</summary>
    public static SceneObject Bar(string name, Sprite fill, Xy size, Xy at = default) =>
        Group(
                name,
                size,
                Picture("Background", Sprite.Load("ui_bar")).Stretched(),
                Picture("Foreground", fill).Stretched(margin: 3),
                Label("Text", TextStyle.Small with { Size = Math.Clamp(size.Y - 8, 14, 20) }, width: size.X - 12)
            )
            .At(at);

    /// <summary>A bar with a knob, and a Slider on its own object.</summary>
    public static SceneObject SliderTrack(string name, float width, Xy at = default) =>
        Group(
                name,
                (width, 44),
                Picture("Background", Sprite.Load("ui_bar"), size: (width + 6, 22)),
                Picture("Foreground", Faces.BarAmber, size: (width, 16)).Into(out Image fill),
                Picture("Handle", Sprite.Load("ui_knob")).Into(out LayoutRect handle)
            )
            .With(new Image { Color = Color.Clear }, new Slider { Fill = fill, Handle = handle })
            .At(at);

    /// <summary>A small dark tag, such as a level's, with the child "Text".</summary>
    public static SceneObject Chip(
        string name,
        Xy at = default,
        float width = 72,
        string? key = null,
        string text = ""
    ) =>
        Picture(name, Sprite.Load("ui_chip"), at, (width, 24))
            .Containing(Label("Text", TextStyle.Value, width: width - 10, key: key, text: text));

    /// <summary>A dark tag with a currency's "Icon" at its left end and the amount in "Text".</summary>
    public static SceneObject AmountChip(string name, CurrencyLook currency, Xy at = default, float width = 110) =>
        Picture(name, Sprite.Load("ui_chip"), at, (width, 30))
            .Containing(
                Icon(currency.Icon, at: (8 - width / 2, 0), size: 40),
                Label("Text", TextStyle.Value.In(currency.TextColor) with { Size = 20 }, at: (11, 0), width: width - 38)
            );

    /// <summary>A counter's plate with "GlowEffect", hidden, and "Icon" at one end. The caller adds the amount.</summary>
    /// <param name="magnified">Lays it out so many times larger, for a counter that is shown scaled down.</param>
    public static SceneObject CounterPlate(
        string name,
        CurrencyLook currency,
        float width = 170,
        float magnified = 1,
        bool iconOnRight = false
    )
    {
        Xy iconAt = ((width / 2 - 14) * (iconOnRight ? magnified : -magnified), 0);
        var plate = Picture(name, Sprite.Load("ui_counter"), size: (width * magnified, 42 * magnified));
        plate.Require<Image>().BorderScale = magnified;
        return plate.Containing(
            Picture("GlowEffect", currency.Glow, iconAt, new Vector2(110 * magnified)).Hidden(),
            Icon(currency.Icon, iconAt, size: 54 * magnified)
        );
    }

    /// <summary>A red dot with the child "Text". It takes its parent's top-right corner.</summary>
    public static SceneObject Badge(string name = "Badge", string text = "!", float width = 28) =>
        Picture(name, Sprite.Load("ui_badge"), at: (6 - width / 2, -7), size: (width, 28))
            .Anchored((1, 1))
            .Containing(Label("Text", TextStyle.Value.In(Color.White), at: (0, 1), width: width - 8, text: text));

    /// <summary>Slowly turning rays to put behind a reward.</summary>
    public static SceneObject Sunburst(Color color, Xy at = default, float size = 256) =>
        Picture("Sunburst", Faces.Rays, at, (size, size), color).With(new Spinner { DegreesPerSecond = -18 });
}
