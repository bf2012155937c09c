/*
 * Keeps one overlay and reuses it: SetActive makes it on first use, even when asked to hide it,
 * and again once it has been destroyed.
 */
namespace VornZededoz.UI;

/// <summary>Covers the screen while the game waits for a video or a scene.</summary>
public static class UIInGameLoadingController
{
    static readonly PerWorld<SceneObject?> overlay = new();

    public static SceneObject? ingameLoadingObject => overlay.Value.IsAlive() ? overlay.Value : null;

    public static void Show() => SetActive(true);

    public static void Hide() => SetActive(false);

    public static void SetActive(bool show)
    {
        var cover = overlay.Value =
            ingameLoadingObject
            ?? Templates.Get("UIInGameLoading").Instantiate(CvCanvasManager.Instance.GetCanvas().SceneObject);
        // Objects added to the canvas since the last showing could otherwise cover it.
        if (show)
            cover.MoveToFront();
        cover.SetActive(show);
    }

    public static void DestroyInGameLoadingObject()
    {
        ingameLoadingObject?.Destroy();
        overlay.Value = null;
    }
}
