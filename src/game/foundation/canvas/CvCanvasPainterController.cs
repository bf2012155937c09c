namespace VornZededoz.Foundation;

/// <summary>A panel of one colour on the canvas.</summary>
public sealed class CvCanvasPainterController : CvCanvasController<CvCanvasPainterController, Image>
{
    public Image image
    {
        get => Element;
        set => Element = value;
    }
}
