namespace VornZededoz.Foundation;

// TODO(foundation): the frame-rate display.
public sealed class CvFPSController : Component
{
    static readonly PerWorld<Font?> font = new();

    public static Font? sharedFont
    {
        get => font.Value;
        set => font.Value = value;
    }
}
