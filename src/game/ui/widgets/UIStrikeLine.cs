/*
 * The line is an image whose rectangle gives its length and thickness, and its pivot decides which
 * point stays in place when the length changes.
 */
namespace VornZededoz.UI;

/// <summary>The line through an old price.</summary>
public sealed class UIStrikeLine : Component
{
    /// <summary>
    /// Applied by Created and SetAlignment only, so writing the field later does not move the
    /// pivot.
    /// </summary>
    public LineAlignment m_lineAlignment;

    public enum LineAlignment
    {
        LeftAlignment,
        RightAlignment,
        MiddleAlignment,
    }

    public Image lineImage => SceneObject.Require<Image>();

    public LineAlignment lineAlignment => m_lineAlignment;

    public float length
    {
        get => SceneObject.Rect.Width;
        set => SceneObject.Rect.Width = value;
    }

    public float thickness
    {
        get => SceneObject.Rect.Height;
        set => SceneObject.Rect.Height = value;
    }

    public void SetAlignment(LineAlignment alignment)
    {
        m_lineAlignment = alignment;
        // A value outside the enum keeps the present pivot.
        SceneObject.Rect.Pivot = alignment switch
        {
            LineAlignment.LeftAlignment => new(0, 0.5f),
            LineAlignment.RightAlignment => new(1, 0.5f),
            LineAlignment.MiddleAlignment => new(0.5f),
            _ => SceneObject.Rect.Pivot,
        };
    }

    protected override void Created() => SetAlignment(m_lineAlignment);
}
