namespace VornZededoz.UI;

// TODO(ui): screens and popups.
public sealed class UILayerController : CvSingleton<UILayerController>
{
    public bool IsLayerOpened { get; set; }
}
