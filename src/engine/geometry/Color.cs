/*
 * Holds a colour as four floats, with ways to build, mix and tint it; nothing here clamps the
 * channels.
 */
namespace VornZededoz.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Alpha is mixed like the other channels, so halfway from White to Clear is a half-transparent
    /// grey. To fade without darkening, mix towards the same colour with alpha 0. A t outside 0 to
    /// 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
