/*
 * Registers as an overlay while enabled, and on each draw lends its subclass's GuiStep the frame,
 * a reset matrix and colour, and the Current slot.
 */
namespace VornZededoz.Engine;

/// <summary>Draws over everything else, anew for each picture, in screen pixels from the top-left corner.</summary>
public abstract class DebugGui : Component, IOverlay
{
    static readonly PerWorld<DebugGui?> drawing = new();
    static readonly Matrix3x2 upsideDown = new(1, 0, 0, -1, 0, Screen.Height);

    [NotCopied]
    Frame frame = null!;

    /// <summary>The one whose <see cref="GuiStep"/> is running.</summary>
    public static DebugGui Current =>
        drawing.Value ?? throw new InvalidOperationException("No debug GUI is being drawn.");

    public Matrix3x2 Matrix { get; set; }
    public Color Color { get; set; }

    int IOverlay.SortingOrder => int.MaxValue;

    /// <summary>
    /// Two flips keep the picture upright: an area from y 10 to 30 becomes -30 to -10, the scale
    /// turns that back into 10 to 30, and upsideDown then measures it from the top.
    /// </summary>
    public void DrawTexture(Rect area, Sprite texture) =>
        frame.Draw(
            texture.Artwork,
            zoom: 1,
            Matrix3x2.CreateScale(1, -1) * Matrix * upsideDown,
            area with
            {
                Y = -area.Top,
            },
            Frame.Whole,
            new(Color)
        );

    void IOverlay.Draw(Frame target)
    {
        (frame, Matrix, Color) = (target, Matrix3x2.Identity, Color.White);
        drawing.Value = this;
        Guard.Run(GuiStep);
        // Outside GuiStep, Current throws instead of returning a stale instance.
        drawing.Value = null;
    }

    protected abstract void GuiStep();

    protected sealed override void Enabled() => Stage.Current.Overlays.Add(this);

    protected sealed override void Disabled() => Stage.Current.Overlays.Remove(this);
}
