using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A picture as pixels, made for one window scale. It may be an area of an image that others share.</summary>
sealed class Raster : IDisposable
{
    const int LongestSide = 4096;

    readonly long bytes;
    readonly SKPointI offset;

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
        using var pixmap = surface.PeekPixels();
        Inked = InkedArea(pixmap.GetPixelSpan<uint>());
        Image = pixmap.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixelSpan())
            : surface.Snapshot();

        // Another thread may still be drawing a replaced raster, so freeing it is left to the collector.
        bytes = 4L * Width * Height;
        GC.AddMemoryPressure(bytes);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * windowScale * detail), 1, LongestSide);
    }

    /// <summary>The same pixels at <paramref name="at"/> in a shared image, which this does not own.</summary>
    public Raster(Raster alone, SKImage shared, SKPointI at)
    {
        (Image, WindowScale, Width, Height, offset) = (shared, alone.WindowScale, alone.Width, alone.Height, at);
        var inked = alone.Inked;
        inked.Offset(at.X, at.Y);
        Inked = inked;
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

    /// <summary>What is not transparent, and a pixel around it for filtering. The rest need not be drawn.</summary>
    public SKRect Inked { get; }

    /// <summary>The area of a part given in fractions from the bottom-left corner.</summary>
    public SKRect PixelsOf(Rect part) =>
        SKRect.Create(
            offset.X + part.X * Width,
            offset.Y + (1 - part.Top) * Height,
            part.Width * Width,
            part.Height * Height
        );

    /// <summary>Whether both are areas of one image.</summary>
    public bool Shares(Raster other) => Image == other.Image;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (bytes == 0)
            return;
        Image.Dispose();
        GC.RemoveMemoryPressure(bytes);
    }

    SKRect InkedArea(ReadOnlySpan<uint> pixels)
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return new(left - 1, top - 1, right + 1, bottom + 1);
    }
}
