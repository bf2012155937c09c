namespace VornZededoz.Engine;

/// <summary>Something that a canvas draws in a layout rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    public LayoutRect Rect => SceneObject.Rect;

    internal abstract void Draw(Frame frame, in Pen pen);
}
