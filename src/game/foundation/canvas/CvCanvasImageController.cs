/*
 * Adds mirroring and input switches to the shared canvas controls; the switches are passed to
 * CvUIObjectHelper with this object.
 */
namespace VornZededoz.Foundation;

/// <summary>A picture on the canvas.</summary>
public sealed class CvCanvasImageController : CvCanvasController<CvCanvasImageController, Image>
{
    public Image image
    {
        get => Element;
        set => Element = value;
    }

    /// <summary>
    /// Changes the sign of the x scale, so a second call turns the picture back.
    /// </summary>
    public void FlipHorizontal() => image.Transform.LocalScale *= new Vector3(-1, 1, 0);

    public void FlipVertical() => image.Transform.LocalScale *= new Vector3(1, -1, 0);

    public void InteractUserInput(bool interactable) => CvUIObjectHelper.InteractUserInput(SceneObject, interactable);

    public void BlockUserInput(bool blockUserInput) => CvUIObjectHelper.BlockUserInput(SceneObject, blockUserInput);
}
