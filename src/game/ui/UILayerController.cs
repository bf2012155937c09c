/*
 * Derives whether a layer is open from a popup count that callers keep, beside two scene
 * references that start unset.
 */
namespace VornZededoz.UI;

// TODO(ui): screens and popups.
public sealed class UILayerController : CvSingleton<UILayerController>
{
    public int PopupCount { get; set; }

    public bool IsLayerOpened => PopupCount > 0;

    public Component m_gnbController { get; set; } = null!;
    public SceneObject m_background { get; set; } = null!;
}
