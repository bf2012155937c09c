namespace VornZededoz.Engine;

/// <summary>The shipped typefaces in order of preference: Latin first, then one form of Chinese, then the other.</summary>
public sealed class Font
{
    static readonly Typeface Latin = new("LilitaOne.ttf", 1);
    static readonly Typeface SimplifiedHan = new("NotoSansCJKsc-Bold.otf", 0.93f);
    static readonly Typeface TraditionalHan = new("NotoSansCJKtc-Bold.otf", 0.93f);
    static readonly PerWorld<Font> Chosen = new(() => Simplified!);

    readonly Typeface[] faces;

    Font(params Typeface[] faces) => this.faces = faces;

    public static Font Simplified { get; } = new(Latin, SimplifiedHan, TraditionalHan);
    public static Font Traditional { get; } = new(Latin, TraditionalHan, SimplifiedHan);

    /// <summary>The font of this world's texts that name none.</summary>
    public static Font Default
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    /// <summary>The characters of a text that no shipped typeface can draw.</summary>
    public string MissingGlyphs(string text) =>
        string.Concat(
            text.Distinct().Where(character => character is not ('\n' or '\r') && GlyphOf(character).IsMissing)
        );

    internal Glyph GlyphOf(char character)
    {
        foreach (var face in faces)
        {
            if (face.GlyphOf(character) is { IsMissing: false } glyph)
                return glyph;
        }
        return Latin.GlyphOf(character);
    }
}
