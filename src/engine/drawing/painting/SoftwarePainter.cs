using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Paints worlds into memory, for a window without OpenGL.</summary>
public sealed class SoftwarePainter : IDisposable
{
    readonly WorldPainter painter = new(waitsForArt: false);
    (nint Pixels, int Width, int Height, int Stride) buffer;
    SKSurface? surface;

    /// <summary>A pixel is four bytes: blue, green, red, alpha. Rows run from the top, <paramref name="stride"/> bytes apart.</summary>
    public void Paint(World world, nint pixels, int width, int height, int stride)
    {
        if (width <= 0 || height <= 0)
            return;
        if (surface is null || buffer != (pixels, width, height, stride))
        {
            surface?.Dispose();
            buffer = (pixels, width, height, stride);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, stride);
        }
        painter.Paint(world, surface.Canvas, width, height);
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
    }
}
