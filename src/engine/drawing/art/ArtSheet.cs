using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// Artworks whose rasters of one level share an image, so that a run of them drawn upright draws in one call, and
/// turned ones drawn one after another need no change of image between them. When one is first drawn at a level, all
/// are rasterised alone, each scaled alike across and down so that one scale draws them all, and copied in whole with
/// their edges repeated around them, so that each looks as it would alone. The pixels stay until the window's scale
/// changes: the raster cache counts them within its bound, but does not free them.
/// </summary>
sealed class ArtSheet(Artwork[] members)
{
    /// <summary>Has these share a sheet. None may have been drawn yet.</summary>
    public static void Share(IEnumerable<Artwork> artworks)
    {
        Artwork[] members = [.. artworks];
        var sheet = new ArtSheet(members);
        foreach (var member in members)
            member.Sheet = sheet;
    }

    /// <summary>Repeated edge pixels on each side: the reach of smoothing beyond an area.</summary>
    const int Border = 2;

    /// <summary>In pixels, where a new row begins.</summary>
    const int RowWidth = 1024;

    static long heldBytes;

    readonly Lock gate = new();
    readonly Dictionary<int, (float WindowScale, Raster[] Areas)> pages = [];

    /// <summary>The pixels of all sheets' images of the present scales.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    public Raster RasterOf(Artwork member, int level, float windowScale, Func<Artwork, Raster> alone)
    {
        lock (gate)
        {
            if (!pages.TryGetValue(level, out var page) || page.WindowScale != windowScale)
            {
                // Another thread may still be drawing from the image of the old scale, so freeing it is left to the collector.
                if (page.Areas is [var old, ..])
                    Hold(-Bytes(old));
                pages[level] = page = (windowScale, Make([.. members.Select(alone)]));
                Hold(Bytes(page.Areas[0]));
                for (var i = 0; i < members.Length; i++)
                    members[i].Adopt(level, page.Areas[i]);
            }
            return page.Areas[Array.IndexOf(members, member)];
        }
    }

    static long Bytes(Raster area) => 4L * area.Image.Width * area.Image.Height;

    static void Hold(long bytes)
    {
        if (bytes > 0)
            GC.AddMemoryPressure(bytes);
        else
            GC.RemoveMemoryPressure(-bytes);
        Interlocked.Add(ref heldBytes, bytes);
    }

    static Raster[] Make(Raster[] alone)
    {
        var places = new SKPointI[alone.Length];
        var (x, y, rowHeight, width) = (0, 0, 0, 0);
        for (var i = 0; i < alone.Length; i++)
        {
            if (x > 0 && x + alone[i].Width + 2 * Border > RowWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            places[i] = new(x + Border, y + Border);
            x += alone[i].Width + 2 * Border;
            (width, rowHeight) = (Math.Max(width, x), Math.Max(rowHeight, alone[i].Height + 2 * Border));
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, y + rowHeight, SKImageInfo.PlatformColorType));
        for (var i = 0; i < alone.Length; i++)
        {
            var at = places[i];
            using var edges = alone[i]
                .Image.ToShader(
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    new SKSamplingOptions(SKFilterMode.Nearest),
                    SKMatrix.CreateTranslation(at.X, at.Y)
                );
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src, Shader = edges };
            var area = SKRect.Create(at.X, at.Y, alone[i].Width, alone[i].Height);
            area.Inflate(Border, Border);
            surface.Canvas.DrawRect(area, copy);
        }
        var image = surface.Snapshot();
        var areas = alone.Select((own, i) => new Raster(own, image, places[i])).ToArray();
        Array.ForEach(alone, own => own.Dispose());
        return areas;
    }
}
