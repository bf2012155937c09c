namespace VornZededoz.UI;

/// <summary>A currency's icon, its own colour, and the paler colour of its amounts.</summary>
public sealed record CurrencyLook(Sprite Icon, Color Color, Color TextColor)
{
    public static readonly CurrencyLook Enzyme = new(Sprite.Load("icon_enzyme"), Palette.Enzyme, Color.Hex(0xC4FF7A));
    public static readonly CurrencyLook Gold = new(Sprite.Load("icon_gold"), Palette.Gold, Color.Hex(0xFFE27A));
    public static readonly CurrencyLook Crystal = new(
        Sprite.Load("icon_crystal"),
        Palette.Crystal,
        Color.Hex(0xFFC2E2)
    );
    public static readonly CurrencyLook Biochip = new(
        Sprite.Load("icon_biochip"),
        Palette.Biochip,
        Color.Hex(0x9FF5E6)
    );
    public static readonly CurrencyLook Points = new(Sprite.Load("icon_points"), Palette.Points, Color.Hex(0xBDF2FF));
}
