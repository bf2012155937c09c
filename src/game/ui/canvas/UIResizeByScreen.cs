namespace VornZededoz.UI;

/// <summary>Gives a rectangle the screen's size: its own, unless another is named.</summary>
public sealed class UIResizeByScreen : Component
{
    public LayoutRect? rectTransform;

    protected override void Created() => (rectTransform ?? SceneObject.Rect).Size = Screen.Size;
}
