/*
 * Converts engine matrices and colours to Skia's, clamping channels to 0..1 and rounding, so 0.5
 * becomes 128.
 */
using SkiaSharp;

namespace VornZededoz.Engine;

static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
