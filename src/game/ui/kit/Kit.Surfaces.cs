namespace VornZededoz.UI;

// What things stand on. Surfaces catch the pointer.
public static partial class Kit
{
    /// <summary>How much of a window's top its header and title plate cover.</summary>
    public const float HeaderHeight = 60;

    /// <summary>How much of a list's well its rim covers, at the top and at the bottom.</summary>
    public const float RimHeight = 4;

    public static readonly Xy RowSize = (592, 108);

    /// <summary>
    /// A panel, at least 400 wide, with a hazard header and a title plate. Its first text is "TitlePlate/Title",
    /// left empty without a key.
    /// </summary>
    public static SceneObject Window(string name, Xy size, string? titleKey, params ReadOnlySpan<SceneObject> children)
    {
        // The plate hides the header's stretched middle.
        var plateWidth = Math.Max(size.X - 244, Math.Min(340, size.X - 130));
        return Panel(
                name,
                size,
                Picture("Header", Sprite.Load("ui_header"), at: (0, -26), size: (size.X, 52)).Anchored((0.5f, 1)),
                Picture("TitlePlate", Sprite.Load("ui_title"), at: (0, -27), size: (plateWidth, 70))
                    .Anchored((0.5f, 1))
                    .Containing(Label("Title", TextStyle.Title, at: (0, 5), width: plateWidth - 76, key: titleKey))
            )
            .Containing(children);
    }

    public static SceneObject Panel(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Surface(name, Sprite.Load("ui_panel"), size, children);

    /// <summary>A small, dark panel for the battle's displays, toasts and hints.</summary>
    public static SceneObject Plate(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Surface(name, Sprite.Load("ui_plate"), size, children);

    /// <summary>A hollow in a panel, for lists, pictures and messages.</summary>
    public static SceneObject Well(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Surface(name, Sprite.Load("ui_well"), size, children);

    /// <summary>A well around a list, whose rows slide under its shaded rim.</summary>
    public static SceneObject ListWell(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Well(
            name,
            size,
            Group("Opening", (size.X, size.Y - 2 * RimHeight), children).With(new Mask()),
            Picture("Rim", Sprite.Load("ui_well_rim"), size: size)
        );

    /// <summary>A well lit by turning rays, which start at <paramref name="lightAt"/>, to show a prize in.</summary>
    public static SceneObject Showcase(string name, Xy size, Color light, Xy lightAt = default) =>
        Well(
            name,
            size,
            Group(
                    "Light",
                    (size.X - 2 * RimHeight, size.Y - 2 * RimHeight),
                    Picture("Glow", Faces.Glow, lightAt, (size.X * 1.3f, size.X), light.WithAlpha(0.4f)),
                    Sunburst(light.WithAlpha(0.5f), lightAt, size: size.X * 1.1f)
                )
                .With(new Mask()),
            Picture("Rim", Sprite.Load("ui_well_rim"), size: size)
        );

    /// <summary>A list cell or a card. <see cref="Faces"/> has its selected and locked looks.</summary>
    public static SceneObject Row(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Surface(name, Faces.Row, size, children);

    public static SceneObject Surface(string name, Sprite face, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Group(name, size, children).With(new Image { Sprite = face });

    /// <summary>Darkens everything behind it, even from inside a popup that is still growing.</summary>
    public static SceneObject Dimmer(string name, Action? onClick = null)
    {
        var dimmer = Group(name, Screen.Size * 4).With(new Image { Color = Palette.Dim }, new CanvasGroup());
        return onClick is null ? dimmer : dimmer.Clickable(onClick, showsState: false);
    }

    public static SceneObject Divider(float width, Xy at = default) =>
        Picture("Divider", Sprite.Load("ui_divider"), at, (width, 4));
}
