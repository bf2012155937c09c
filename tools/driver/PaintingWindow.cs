using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace VornZededoz.Tools;

/// <summary>
/// Paints the world after every tick of a run, as the window draws every frame, into pixels that nobody looks at.
/// The art that a frame wants and has no raster for is rasterised in the background, as on the screen.
/// </summary>
public sealed class PaintingWindow(GameDriver game, int width = 480, int height = 720) : IDisposable
{
    /// <summary>Real time, not game time: rasters are made on other threads, which ticks do not wait for.</summary>
    static readonly TimeSpan rasterWait = TimeSpan.FromSeconds(10);

    readonly SoftwarePainter painter = new();
    readonly uint[] pixels = GC.AllocateArray<uint>(width * height, pinned: true);

    /// <summary>Ticks, painting after each tick, until the condition holds.</summary>
    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        game.RunUntil(() => condition() || PaintFalse(), description: description);

    /// <summary>
    /// Waits until the art that the frames asked for has its rasters, and says whether it came in time.
    /// </summary>
    public static bool WaitForRasters(Func<bool> rasterised) => SpinWait.SpinUntil(rasterised, rasterWait);

    bool PaintFalse()
    {
        painter.Paint(game.World, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, 4 * width);
        return false;
    }

    public void Dispose() => painter.Dispose();
}
