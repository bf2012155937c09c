using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// Artworks whose rasters of one level share an image, so that a run of them draws as one batch. Each joins the image
/// when it is first drawn at that level, rasterised alone and copied in whole with its edge repeated around it, so it
/// looks as it would alone. The pixels stay until the window's scale changes.
/// </summary>
sealed class ArtSheet
{
    /// <summary>Repeated edge pixels on each side: the reach of smoothing beyond an area.</summary>
    const int Border = 2;

    /// <summary>In pixels, where a new row begins.</summary>
    const int RowWidth = 1024;

    readonly Lock gate = new();
    readonly Dictionary<int, Page> pages = [];

    public Raster RasterOf(Artwork member, Func<Raster> alone, int level, float windowScale)
    {
        lock (gate)
        {
            if (!pages.TryGetValue(level, out var page) || page.WindowScale != windowScale)
                pages[level] = page = new(windowScale);
            return page.Find(member) ?? page.Add(member, alone(), level);
        }
    }

    sealed class Page(float windowScale)
    {
        /// <summary>Each member's own raster, whose pixels are freed once copied: only its measures are read.</summary>
        readonly List<(Artwork Member, Raster Alone, SKPointI At)> members = [];
        SKImage? image;
        long bytes;
        int x,
            y,
            rowHeight;

        public float WindowScale => windowScale;

        public Raster? Find(Artwork member)
        {
            foreach (var (existing, alone, at) in members)
            {
                if (existing == member)
                    return new(alone, image!, at);
            }
            return null;
        }

        /// <summary>Makes the image anew with the member in it, and moves every member to it.</summary>
        public Raster Add(Artwork member, Raster alone, int level)
        {
            if (x > 0 && x + alone.Width + 2 * Border > RowWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            var at = new SKPointI(x + Border, y + Border);
            x += alone.Width + 2 * Border;
            rowHeight = Math.Max(rowHeight, alone.Height + 2 * Border);

            var (width, height) = (Math.Max(image?.Width ?? 0, x), y + rowHeight);
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            if (image is not null)
                surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
            using var edges = alone.Image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Nearest),
                SKMatrix.CreateTranslation(at.X, at.Y)
            );
            copy.Shader = edges;
            surface.Canvas.DrawRect(
                SKRect.Create(at.X - Border, at.Y - Border, alone.Width + 2 * Border, alone.Height + 2 * Border),
                copy
            );
            image = surface.Snapshot();
            alone.Dispose();

            // Another thread may still be drawing from the old image, so freeing it is left to the collector.
            var newBytes = 4L * width * height;
            GC.AddMemoryPressure(newBytes);
            if (bytes > 0)
                GC.RemoveMemoryPressure(bytes);
            bytes = newBytes;

            members.Add((member, alone, at));
            foreach (var (existing, own, place) in members)
                existing.Adopt(level, new(own, image, place));
            return new(alone, image, at);
        }
    }
}
