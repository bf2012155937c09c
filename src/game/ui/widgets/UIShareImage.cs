namespace VornZededoz.UI;

/// <summary>A card made of captioned pictures and pairs of texts.</summary>
public sealed class UIShareImage : Component
{
    public LayoutRect rectTransform => SceneObject.Rect;

    public UIImageTextList? imageTextList { get; private set; }

    public UIDoubleTextList? doubleTextList { get; private set; }

    protected override void Created()
    {
        imageTextList = SceneObject.GetInChildren<UIImageTextList>();
        doubleTextList = SceneObject.GetInChildren<UIDoubleTextList>();
    }
}
