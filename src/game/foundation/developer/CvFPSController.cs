/*
 * Adds up frames and their times in FrameStep, and each time the sum passes 1 / updateRate
 * seconds, turns both into a rate and rewrites a canvas label. Generate makes the scene object and
 * passes on to Initialize, which builds that label; until then UpdateFpsText does nothing. The
 * font is shared within a world and read only in Initialize, so it must be set earlier.
 */
using System.Globalization;

namespace VornZededoz.Foundation;

/// <summary>Shows the frame rate on the scene's canvas.</summary>
public sealed class CvFPSController : Component
{
    const int FontSize = Screen.Width / 27;

    static readonly PerWorld<Font?> font = new();

    int frameCount;
    float dt;

    public static Font? sharedFont
    {
        get => font.Value;
        set => font.Value = value;
    }

    public float fps { get; private set; }

    /// <summary>Refreshes a second.</summary>
    public float updateRate { get; set; } = 1;

    public CvCanvasTextController? textController { get; private set; }

    public static CvFPSController Generate(Vector2 positionLeftTop) =>
        new SceneObject(nameof(CvFPSController)).Add<CvFPSController>().Initialize(positionLeftTop);

    public CvFPSController Initialize(Vector2 positionLeftTop)
    {
        var box = new Vector2(Screen.Width * 0.2f, FontSize * 1.2f);
        textController = CvCanvasTextController.Create();
        textController.SetFont(sharedFont);
        textController.text.Alignment = TextAlignment.TopLeft;
        textController.text.Wraps = false;
        textController.SetFontSize(FontSize);
        textController.SetColor(Color.Bytes(0, 220, 255));
        // Half a box to the right and down from the corner is the centre of the box, as Y points
        // up here.
        textController.SetRect(positionLeftTop + new Vector2(box.X, -box.Y) / 2, box);
        textController.AddOutline(Color.Bytes(7, 30, 30));
        UpdateFpsText();
        return this;
    }

    public void UpdateFpsText() => textController?.SetText("Fps : " + fps.ToString("G7", CultureInfo.InvariantCulture));

    protected override void FrameStep()
    {
        frameCount++;
        dt += Time.Delta;
        if (dt <= 1 / updateRate)
            return;
        fps = frameCount / dt;
        frameCount = 0;
        // Only the interval is taken off, so an overshoot shortens the next one: at rate 1, a sum
        // of 1.02 leaves 0.02.
        dt -= 1 / updateRate;
        UpdateFpsText();
    }
}
