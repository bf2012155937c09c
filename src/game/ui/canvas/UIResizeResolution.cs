namespace VornZededoz.UI;

/// <summary>Fits a panel to the screen as popups are fitted: its own, unless another is named.</summary>
public sealed class UIResizeResolution : Component
{
    public LayoutRect? rectTransform;

    protected override void Created() =>
        CanvasFit.Fit(rectTransform ?? SceneObject.Rect, Screen.Size, CvCanvasManager.Instance.GetCanvas().ScaleFactor);
}
