/*
 * Searches for a canvas on first use and keeps it while it is alive. A scene load clears it, so
 * the next call searches again, and throws if there is none.
 */
namespace VornZededoz.UI;

/// <summary>Finds the scene's main canvas.</summary>
public sealed class CvCanvasManager : CvSingleton<CvCanvasManager>
{
    Canvas? m_canvas;

    public Canvas GetCanvas() =>
        m_canvas.IsAlive()
            ? m_canvas
            : m_canvas =
                SceneObject.FindAll<Canvas>().FirstOrDefault()
                ?? throw new InvalidOperationException("The scene has no canvas.");

    protected override void SceneLoaded(string sceneName) => m_canvas = null;
}
