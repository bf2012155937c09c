/*
 * Walks the hierarchy depth first, passing each child the matrix, alpha and button state gathered
 * so far, and keeps a mask's clip only while its children draw.
 */
namespace VornZededoz.Engine;

/// <summary>Draws a UI hierarchy. Buttons take their looks here, so that the game's sprites and poses stay as set.</summary>
readonly struct CanvasPainter(Frame frame, SceneObject? hovered)
{
    public void Draw(SceneObject element, Pen pen)
    {
        var parts = new ElementParts(element);
        pen = pen.Within(element.Transform.LocalToParent.Flattened()) with
        {
            Alpha = pen.Alpha * (parts.Group?.Alpha ?? 1),
        };
        // Written as a negation so that NaN also stops here; the whole subtree is skipped with the
        // element.
        if (!(pen.Alpha > 0 && pen.Zoom > 0))
            return;

        var graphic = parts.Mask is { ShowsGraphic: false } ? null : parts.Graphic;
        if (parts.Button is { ShowsState: true } button)
            pen = button.Draw(frame, pen, graphic, isHovered: element == hovered);
        else
            graphic?.Draw(frame, pen);

        if (parts.Mask is not null)
        {
            frame.Canvas.Save();
            parts.Mask.Clip(frame, pen.ToScreen);
        }
        foreach (var child in element.ChildList)
        {
            // A nested canvas is left out because it draws itself as an overlay.
            if (ElementParts.FollowsParent(child))
                Draw(child, pen);
        }
        if (parts.Mask is not null)
            frame.Canvas.Restore();
    }
}
