namespace VornZededoz.UI;

/// <summary>
/// The pieces from which every screen is laid out. Each makes a dormant object. Places are pixels from the parent's
/// centre, y upwards. See docs/ui.md.
/// </summary>
public static partial class Kit
{
    /// <summary>A scene's canvas.</summary>
    public static SceneObject ScreenCanvas(string name, params ReadOnlySpan<SceneObject> children) =>
        Group(name, Screen.Size, children).With(new Canvas(), new CanvasScaler());

    /// <summary>A rectangle that draws nothing.</summary>
    public static SceneObject Group(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        SceneObject.Dormant(name, new LayoutRect { Size = size }).Containing(children);

    /// <summary>A sprite stretched to a size, or at its own. The pointer passes through it.</summary>
    public static SceneObject Picture(
        string name,
        Sprite? sprite,
        Xy at = default,
        Xy? size = null,
        Color? tint = null
    ) =>
        Group(name, size ?? sprite?.Size ?? default)
            .With(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    CatchesPointer = false,
                }
            )
            .At(at);

    /// <summary>A character's pose at its own size, with its feet at <paramref name="at"/>.</summary>
    public static SceneObject Figure(string name, Sprite pose, Xy at) =>
        Picture(name, pose, at).Pivoted(pose.Pivot / pose.Size);

    /// <summary>A sprite fitted into a square, as is any that replaces it. Without one it shows nothing.</summary>
    public static SceneObject Icon(Sprite? sprite, Xy at = default, float size = 64, string name = "Icon") =>
        Group(name, (size, size))
            .With(
                new Image
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    CatchesPointer = false,
                }
            )
            .At(at);

    /// <inheritdoc cref="Icon(Sprite?, Xy, float, string)"/>
    public static SceneObject Icon(string sprite, Xy at = default, float size = 64, string name = "Icon") =>
        Icon(Sprite.Load(sprite), at, size, name);

    /// <summary>
    /// One line that shrinks to fit its width. <paramref name="at"/> is its aligned edge, and <paramref name="key"/>
    /// names a text of the string table.
    /// </summary>
    public static SceneObject Label(
        string name,
        TextStyle style,
        Xy at = default,
        float width = 240,
        TextAlignment align = TextAlignment.Center,
        string? key = null,
        string text = ""
    ) =>
        TextBox(
                name,
                (width, style.Size * 1.2f),
                style.ApplyTo(
                    new()
                    {
                        Content = text,
                        Alignment = align,
                        Wraps = false,
                    }
                ),
                key
            )
            .Pivoted((align.Anchor.X, 0.5f))
            .At(at);

    /// <summary>Lines that wrap, and shrink if they must, in a box centred on <paramref name="at"/>.</summary>
    public static SceneObject Paragraph(
        string name,
        TextStyle style,
        Xy size,
        Xy at = default,
        TextAlignment align = TextAlignment.Center,
        string? key = null,
        string text = ""
    ) =>
        TextBox(
                name,
                size,
                style.ApplyTo(
                    new()
                    {
                        Content = text,
                        Alignment = align,
                        BalancesLines = true,
                    }
                ),
                key
            )
            .At(at);

    static SceneObject TextBox(string name, Xy size, Text text, string? key)
    {
        text.ShrinksToFit = true;
        var box = Group(name, size).With(text);
        return key is null ? box : box.With(new KeyedText { Key = key });
    }
}
