using System.Collections.Concurrent;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A character's shape in a typeface. The advance is a share of the font size.</summary>
readonly record struct Glyph(Typeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One font file, shared by every world.</summary>
/// <param name="scale">Evens out how large the typefaces look side by side.</param>
sealed class Typeface(string file, float scale)
{
    const float MeasuringSize = 1000;

    /// <summary>Outlines close a narrower space, and words run together.</summary>
    const float NarrowestSpace = 0.25f;

    readonly Lazy<SKTypeface> face = new(() => Load(Content.Shared.PathOf($"fonts/{file}")));
    readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    public Glyph GlyphOf(char character) =>
        glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    public SKFont AtSize(float size) =>
        new(face.Value, size * scale)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };

    static SKTypeface Load(string path) =>
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");

    Glyph Measure(char character)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(character);
        var advance = font.MeasureText([id]) / MeasuringSize;
        return new(this, id, character == ' ' ? Math.Max(advance, NarrowestSpace) : advance);
    }
}
