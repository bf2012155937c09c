using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A picture as pixels, made for one window scale. It may be an area of an image that others share.</summary>
sealed class Raster : IDisposable
{
    const int LongestSide = 4096;

    static long ownedBytes;

    readonly long bytes;
    int freed;
    readonly SKPointI offset;

    /// <param name="evenly">
    /// Scales the picture alike across and down, so that its last pixels may be only partly its own, instead of
    /// stretching it to whole pixels each way.
    /// </param>
    public Raster(SKPicture picture, float windowScale, float detail, bool evenly = false)
    {
        var area = picture.CullRect;
        WindowScale = windowScale;
        Extent = evenly ? Even() : new(Pixels(area.Width), Pixels(area.Height));
        Width = Math.Max((int)MathF.Ceiling(Extent.X), 1);
        Height = Math.Max((int)MathF.Ceiling(Extent.Y), 1);

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType));
        if (!area.IsEmpty)
        {
            surface.Canvas.Scale(Extent.X / area.Width, Extent.Y / area.Height);
            surface.Canvas.Translate(-area.Left, -area.Top);
            surface.Canvas.DrawPicture(picture);
        }
        using var pixmap = surface.PeekPixels();
        Inked = InkedArea(pixmap.GetPixelSpan<uint>());
        Image = pixmap.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixelSpan())
            : surface.Snapshot();

        // Its artwork frees it a moment after replacing it; rasters replaced by a shared image's are the collector's.
        bytes = 4L * Width * Height;
        GC.AddMemoryPressure(bytes);
        Interlocked.Add(ref ownedBytes, bytes);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * windowScale * detail), 1, LongestSide);

        Vector2 Even()
        {
            var scale = MathF.Min(windowScale * detail, LongestSide / MathF.Max(area.Width, area.Height));
            return new(area.Width * scale, area.Height * scale);
        }
    }

    /// <summary>The same pixels at <paramref name="at"/> in a shared image, which this does not own.</summary>
    public Raster(Raster alone, SKImage shared, SKPointI at)
    {
        (Image, WindowScale, Width, Height, Extent, offset) = (
            shared,
            alone.WindowScale,
            alone.Width,
            alone.Height,
            alone.Extent,
            at
        );
        var inked = alone.Inked;
        inked.Offset(at.X, at.Y);
        Inked = inked;
    }

    ~Raster()
    {
        if (bytes > 0)
            Forget();
    }

    /// <summary>The pixels held by rasters of their own, shared images aside, until each is freed.</summary>
    public static long OwnedBytes => Interlocked.Read(ref ownedBytes);

    /// <summary>The pixels that this raster owns: none if it is an area of a shared image.</summary>
    public long Bytes => bytes;

    /// <summary>Whether its own pixels are freed.</summary>
    public bool IsFreed => Volatile.Read(ref freed) == 1;

    public SKImage Image { get; }
    public float WindowScale { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The picture's size in pixels: the whole size, unless it was scaled evenly.</summary>
    public Vector2 Extent { get; }

    /// <summary>What is not transparent, and a pixel around it for filtering. The rest need not be drawn.</summary>
    public SKRect Inked { get; }

    /// <summary>The area of a part given in fractions from the bottom-left corner.</summary>
    public SKRect PixelsOf(Rect part) =>
        SKRect.Create(
            offset.X + part.X * Extent.X,
            offset.Y + (1 - part.Top) * Extent.Y,
            part.Width * Extent.X,
            part.Height * Extent.Y
        );

    /// <summary>Whether it is an area of an image that others share.</summary>
    public bool IsArea => bytes == 0;

    /// <summary>Whether both are areas of one image.</summary>
    public bool Shares(Raster other) => Image == other.Image;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (bytes == 0 || Interlocked.Exchange(ref freed, 1) == 1)
            return;
        Image.Dispose();
        Forget();
    }

    void Forget()
    {
        GC.RemoveMemoryPressure(bytes);
        Interlocked.Add(ref ownedBytes, -bytes);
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
