namespace VornZededoz.Foundation;

/// <summary>A text on the canvas.</summary>
public sealed class CvCanvasTextController : CvCanvasController<CvCanvasTextController, Text>
{
    public Text text => Element;

    public void SetText(string content) => text.Content = content;

    public void SetFont(Font? font) => text.Font = font;

    public void SetFontSize(int fontSize)
    {
        // An outline's reach is a share of the font size, but here it is given in pixels and stays so.
        var shrink = text.FontSize / fontSize;
        text.Outlines = [.. text.Outlines.Select(outline => outline with { Reach = outline.Reach * shrink })];
        text.FontSize = fontSize;
    }

    public void AddOutline(Color outlineColr) => AddOutline(outlineColr, Vector2.One);

    /// <summary>Adds an outline behind the others, reaching as far to every side as the offset does, in pixels.</summary>
    public void AddOutline(Color outlineColr, Vector2 relativePosition)
    {
        var pixels = MathF.Max(MathF.Abs(relativePosition.X), MathF.Abs(relativePosition.Y));
        var innerReach = text.Outlines is [var outermost, ..] ? outermost.Reach : 0;
        text.Outlines = [new(outlineColr, innerReach + pixels / text.FontSize), .. text.Outlines];
    }
}
