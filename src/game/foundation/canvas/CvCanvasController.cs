/*
 * Creates a canvas element together with its controller and passes changes of colour, place and
 * size on to it. Create is the way in, Release the way out, and the setters in between work
 * through Element.
 */
namespace VornZededoz.Foundation;

/// <summary>Drives one element that code puts on the scene's "Canvas". Places and sizes are in screen pixels.</summary>
public abstract class CvCanvasController<TSelf, TElement> : Component
    where TSelf : CvCanvasController<TSelf, TElement>, new()
    where TElement : Graphic, new()
{
    const string CanvasName = "Canvas";

    protected TElement Element
    {
        // Looked up on first use and then kept, unless a subclass has set another element.
        get => field ??= SceneObject.Require<TElement>();
        set;
    }

    public static TSelf Create()
    {
        var canvas =
            SceneObject.Find(CanvasName) ?? throw new InvalidOperationException($"The scene has no \"{CanvasName}\".");
        var controller = new TSelf();
        // Both components go on one object, so Element can find its target there.
        SceneObject.Dormant(typeof(TSelf).Name, new LayoutRect()).With(controller, new TElement()).SetParent(canvas);
        return controller;
    }

    public void SetColor(Color color) => Element.Color = color;

    public void SetColor(float r, float g, float b, float a) => SetColor(new(r, g, b, a));

    public float GetOpacity() => Element.Alpha;

    /// <summary>A text's outlines fade with it.</summary>
    public void SetOpacity(float opacity) => Element.Alpha = opacity;

    public Vector2 GetPosition() => Element.Transform.Position.XY;

    public void SetPosition(Vector2 center) => Element.Transform.Position = center.WithZ();

    public void SetSize(Vector2 size) => Element.Rect.ExtraSize = size;

    public void SetRect(Vector2 center, Vector2 size)
    {
        SetPosition(center);
        SetSize(size);
    }

    /// <summary>
    /// The position is a centre, so a 1920 by 1080 screen gives (960, 540).
    /// </summary>
    public void SetRectScreen() => SetRect(Screen.Size / 2, Screen.Size);

    public void Release()
    {
        // Takes the object off the canvas before it is destroyed.
        Transform.DetachFromParent();
        SceneObject.Destroy();
    }
}
