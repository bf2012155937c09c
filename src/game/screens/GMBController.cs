namespace VornZededoz.Screens;

// TODO(screens)
public sealed class GMBController : Component
{
    public void ChangeToGNBOpenImage(UILayerController.GNBLayer layerType) { }

    public void ChangeToGNBButtonImage(UILayerController.GNBLayer layerType) { }
}
