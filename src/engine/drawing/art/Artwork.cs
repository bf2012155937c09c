using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// A vector picture, parsed on first use, and its rasters: one for each level of detail, each twice as fine as the
/// one before, so that enlarged art stays sharp and shrunken art does not shimmer. Thread-safe.
/// </summary>
sealed class Artwork(Func<SKPicture> record)
{
    const int Levels = 5;
    const int NaturalLevel = 2;

    /// <summary>Enlargement up to this factor goes unnoticed.</summary>
    const float Stretch = 1.15f;

    /// <summary>In logical pixels. Backdrops and panels gain nothing from growing beyond it.</summary>
    const float LargestEnlargement = 1024;

    /// <summary>Two at a time: more would crowd the frame's own threads, and each holds on to scratch memory.</summary>
    static readonly TaskFactory background = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler
    );

    readonly Lazy<SKPicture> picture = new(record);
    readonly Raster?[] rasters = new Raster?[Levels];
    readonly bool[] underWay = new bool[Levels];
    long lastUsed;

    /// <summary>When it was last drawn, wished for or rasterised, by <see cref="RasterCache.Clock"/>.</summary>
    public long LastUsed => Volatile.Read(ref lastUsed);

    /// <summary>The sheet whose image this shares at each level, if any. Its pixels are the sheet's to keep.</summary>
    public ArtSheet? Sheet { get; set; }

    /// <summary>In logical pixels, y downwards.</summary>
    public SKPicture Picture => picture.Value;

    /// <summary>The right raster for art drawn at <paramref name="zoom"/> times its size, however long that takes.</summary>
    public Raster Exact(float windowScale, float zoom = 1)
    {
        Touch();
        return Rasterise(LevelFor(zoom), windowScale);
    }

    /// <summary>The best raster at hand, while the right one is made in the background. Waits only if there is none.</summary>
    public Raster Nearest(float windowScale, float zoom)
    {
        Touch();
        var level = LevelFor(zoom);
        var raster = AtHand(level) ?? Rasterise(Math.Max(level, NaturalLevel), windowScale);
        Prepare(level, windowScale);
        return raster;
    }

    public void Preload(float windowScale)
    {
        Touch(RasterCache.WishedMilliseconds);
        Prepare(NaturalLevel, windowScale);
    }

    /// <summary>What <see cref="Nearest"/> would draw without waiting, if anything.</summary>
    public Raster? Ready(float zoom) => AtHand(LevelFor(zoom));

    /// <summary>Frees the rasters. Only a window does this, between its frames, when nothing is drawing them.</summary>
    public void Release()
    {
        foreach (var raster in Evict())
            raster.Dispose();
    }

    /// <summary>Lets go of the rasters and hands over those of its own, for their owner to free.</summary>
    public List<Raster> Evict()
    {
        RasterCache.Forget(this);
        var owned = new List<Raster>();
        for (var level = 0; level < Levels; level++)
        {
            if (Interlocked.Exchange(ref rasters[level], null) is { IsArea: false } raster)
                owned.Add(raster);
        }
        return owned;
    }

    /// <summary>An area counted from the top-left corner, as a picture of its own.</summary>
    public Artwork Cropped(Rect area) =>
        new(() =>
            SvgPictures.Record(
                SKRect.Create(area.Width, area.Height),
                canvas => canvas.DrawPicture(Picture, -area.X, -area.Y)
            )
        );

    static float Detail(int level) => MathF.ScaleB(1, level - NaturalLevel);

    int LevelFor(float zoom)
    {
        if (zoom <= Stretch)
            return NaturalLevel
                - (
                    zoom <= 0.25f ? 2
                    : zoom <= 0.5f ? 1
                    : 0
                );

        var side = Math.Max(Picture.CullRect.Width, Picture.CullRect.Height);
        var level = NaturalLevel;
        while (level + 1 < Levels && zoom > Detail(level) * Stretch && side * Detail(level + 1) <= LargestEnlargement)
            level++;
        return level;
    }

    Raster? AtHand(int level)
    {
        for (var finer = level; finer < Levels; finer++)
            if (rasters[finer] is { } raster)
                return raster;
        for (var coarser = level - 1; coarser >= NaturalLevel; coarser--)
            if (rasters[coarser] is { } raster)
                return raster;
        return null;
    }

    /// <summary>A sheet gives its members their areas of the image that it makes.</summary>
    public void Adopt(int level, Raster raster) => Volatile.Write(ref rasters[level], raster);

    Raster Rasterise(int level, float windowScale) =>
        rasters[level] is { } raster && raster.WindowScale == windowScale ? raster
        : Sheet is { } sheet
            ? rasters[level] = sheet.RasterOf(
                this,
                level,
                windowScale,
                member => member.Alone(level, windowScale, evenly: true)
            )
        : Kept(level, Alone(level, windowScale));

    Raster Kept(int level, Raster raster)
    {
        Touch();
        var replaced = Interlocked.Exchange(ref rasters[level], raster);
        // Held only once it is in place, so that a window letting go of this art meanwhile still finds it.
        RasterCache.Hold(this);
        // One of the old scale, or one made meanwhile on another thread, may still be drawn there for a moment.
        if (replaced is { IsArea: false })
            RasterCache.LetGo(replaced);
        return raster;
    }

    /// <summary>Counts it as drawn now, or until <paramref name="ahead"/> from now.</summary>
    void Touch(long ahead = 0)
    {
        if (LastUsed < RasterCache.Clock + ahead)
            Volatile.Write(ref lastUsed, RasterCache.Clock + ahead);
    }

    Raster Alone(int level, float windowScale, bool evenly = false) => new(Picture, windowScale, Detail(level), evenly);

    void Prepare(int level, float windowScale)
    {
        if (rasters[level]?.WindowScale != windowScale && !Interlocked.Exchange(ref underWay[level], true))
            RasteriseInBackground(level, windowScale);
    }

    // A picture that cannot be parsed fails unseen here, and again, aloud, when it is first drawn.
    void RasteriseInBackground(int level, float windowScale) =>
        background.StartNew(() =>
        {
            Rasterise(level, windowScale);
            Volatile.Write(ref underWay[level], false);
        });
}
