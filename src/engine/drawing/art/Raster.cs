using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A picture as pixels, made for one window scale.</summary>
sealed class Raster
{
    const int LongestSide = 4096;

    readonly long bytes;

    public Raster(SKPicture picture, float windowScale, float detail)
    {
        var area = picture.CullRect;
        WindowScale = windowScale;
        Width = Pixels(area.Width);
        Height = Pixels(area.Height);

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType));
        if (!area.IsEmpty)
        {
            surface.Canvas.Scale(Width / area.Width, Height / area.Height);
            surface.Canvas.Translate(-area.Left, -area.Top);
            surface.Canvas.DrawPicture(picture);
        }
        Image = surface.Snapshot();

        // Another thread may still be drawing a replaced raster, so freeing it is left to the collector.
        bytes = 4L * Width * Height;
        GC.AddMemoryPressure(bytes);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * windowScale * detail), 1, LongestSide);
    }

    ~Raster()
    {
        if (bytes > 0)
            GC.RemoveMemoryPressure(bytes);
    }

    public SKImage Image { get; }
    public float WindowScale { get; }
    public int Width { get; }
    public int Height { get; }
}
