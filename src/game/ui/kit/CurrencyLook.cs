namespace VornZededoz.UI;

/// <summary>A currency's icon, its own colour, and the paler colour of its amounts.</summary>
public sealed record CurrencyLook(Sprite Icon, Color Color, Color TextColor)
{
    public static readonly CurrencyLook Enzyme = new(Sprite.Load("icon_enzyme"), Palette.Enzyme, Color.Hex(0xC4FF7A))
    {
        Glow = Sprite.Load("ui_glow_enzyme"),
    };
    public static readonly CurrencyLook Gold = new(Sprite.Load("icon_gold"), Palette.Gold, Color.Hex(0xFFE27A))
    {
        Glow = Sprite.Load("ui_glow_gold"),
    };
    public static readonly CurrencyLook Crystal = new(Sprite.Load("icon_crystal"), Palette.Crystal, Color.Hex(0xFFC2E2))
    {
        Glow = Sprite.Load("ui_glow_crystal"),
    };
    public static readonly CurrencyLook Biochip = new(
        Sprite.Load("icon_biochip"),
        Palette.Biochip,
        Color.Hex(0x9FF5E6)
    );
    public static readonly CurrencyLook Points = new(Sprite.Load("icon_points"), Palette.Points, Color.Hex(0xBDF2FF))
    {
        Glow = Sprite.Load("ui_glow_points"),
    };

    /// <summary>The glow behind its counter's icon, drawn in its colour: the counter only fades it.</summary>
    public Sprite Glow { get; init; } = Faces.Glow;

    /// <summary>Its counter's glyphs, drawn in <see cref="TextColor"/>: the counter only fades them.</summary>
    public SpriteFont Digits => SpriteFont.CounterIn(TextColor);
}
