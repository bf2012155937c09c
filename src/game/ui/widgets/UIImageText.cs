namespace VornZededoz.UI;

/// <summary>Holds the first image and the first text below it.</summary>
public class UIImageText : Component
{
    public Image image = null!;
    public Text text = null!;

    public Image UIImage => image;

    public Text UIText => text;

    protected override void Created()
    {
        image ??= SceneObject.GetInChildren<Image>()!;
        text ??= SceneObject.GetInChildren<Text>()!;
    }
}
