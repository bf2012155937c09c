/*
 * Holds the shared colours that the text styles and sprite fonts read, and writes colour tags
 * around text. Paint turns each channel into two hex digits through Byte. It leaves alpha out, so
 * Dim would tag a text just as Night does.
 */
namespace VornZededoz.UI;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x170F26);
    public static readonly Color Night = Color.Hex(0x0A0618);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Night.
    /// </summary>
    public static readonly Color Dim = Night.WithAlpha(0.55f);
    public static readonly Color Well = Color.Hex(0x131230);

    public static readonly Color Body = Color.Hex(0xDDE3FF);
    public static readonly Color Muted = Color.Hex(0xB4BDEE);
    public static readonly Color Highlight = Color.Hex(0xFFD45A);
    public static readonly Color Good = Color.Hex(0xB6FF6A);
    public static readonly Color Bad = Color.Hex(0xFF9A8E);
    public static readonly Color Alert = Color.Hex(0xFF5A50);
    public static readonly Color Frost = Color.Hex(0xE0E8FF);
    public static readonly Color Sunlight = Color.Hex(0xFFF3A0);
    public static readonly Color Ember = Color.Hex(0xFF8A26);

    public static readonly Color Enzyme = Color.Hex(0x8DFF2E);
    public static readonly Color Gold = Color.Hex(0xFFCF33);
    public static readonly Color Crystal = Color.Hex(0xF5348F);
    public static readonly Color Biochip = Color.Hex(0x27BFB4);
    public static readonly Color Points = Color.Hex(0x4FDCFF);

    /// <summary>Wraps a text in the tag that gives it this colour.</summary>
    public static string Paint(this Color color, string text) =>
        $"<color=#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}>{text}</color>";

    /// <summary>
    /// Rounds, since a cast alone could drop a step. Channels must lie within 0 to 1, or the tag
    /// gets extra digits.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(channel * 255);
}
