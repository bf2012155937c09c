/*
 * Each test gets a fresh driver with its tables loaded; Show lays the given pieces on a canvas
 * without battle or bar, wakes them and runs one tick, and Dispose ends the driver.
 */
namespace VornZededoz.Tests;

/// <summary>The play scene's canvas without a battle.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected readonly GameDriver game = GameDriver.Empty().LoadTables();

    protected static UILayerController Layers => UILayerController.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(params ReadOnlySpan<SceneObject> pieces)
    {
        PlayCanvas.Lay(battle: [], screens: pieces, bar: []).Wake();
        game.Tick();
    }
}
