/*
 * Registers itself, and the background found under its parent, with the layer controller on
 * creation, so that other code can reach both there.
 */
namespace VornZededoz.Screens;

// TODO(screens)
public sealed class GMBController : Component
{
    public void ChangeToGNBOpenImage(UILayerController.GNBLayer layerType) { }

    public void ChangeToGNBButtonImage(UILayerController.GNBLayer layerType) { }

    public void CheckUIUnlock() { }

    protected override void Created()
    {
        UILayerController.Instance.GNBController = this;
        UILayerController.Instance.Background = SceneObject.Parent!.FindChild(PlayCanvas.BackgroundName)!;
    }
}
