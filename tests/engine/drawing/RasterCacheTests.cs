/*
 * Checks when drawn pictures are dropped from memory, and when their pixels are freed. The cache
 * is static, so the tests steer its clock by passing times to Tick and Trim instead of waiting.
 * Trim works in two stages: it first lets a raster go, and a later call, FreeingMilliseconds on,
 * frees it. The bound grows with the square of windowScale, so 100 allows 10,000 times the base
 * bound and 0.01 a ten-thousandth of it. Tests that move the clock ahead set it back with a last
 * Tick.
 */
namespace VornZededoz.Tests;

/// <summary>Alone, as it lets go of the idle art of every world in the process.</summary>
[CollectionDefinition(nameof(RasterCacheTests), DisableParallelization = true)]
[Collection(nameof(RasterCacheTests))]
public sealed class RasterCacheTests
{
    const string SquareSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300">
          <rect width="300" height="300" fill="#c80"/>
        </svg>
        """;

    [Fact]
    public void ArtLeftUndrawnIsLetGoOnlyBeyondTheBoundThenFreedAndDrawnAnewWhenShownAgain()
    {
        Artwork idle = Sprite.FromSvg("idle", SquareSvg).Artwork,
            drawn = Sprite.FromSvg("drawn", SquareSvg).Artwork,
            wished = Sprite.FromSvg("wished", SquareSvg).Artwork;
        var start = Environment.TickCount64 + RasterCache.WishedMilliseconds;
        RasterCache.Tick(start);
        var idleRaster = idle.Exact(1);
        wished.Preload(1);
        // Preload may return before the raster is there, so the test polls for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => wished.Ready(zoom: 1) is not null, TimeSpan.FromSeconds(10)));
        var wishedRaster = wished.Ready(zoom: 1);
        var later = start + RasterCache.IdleMilliseconds;
        // Moving the clock here makes idle's last drawing IdleMilliseconds old, while drawn is
        // drawn at the new time.
        RasterCache.Tick(later);
        var drawnRaster = drawn.Exact(1);

        // A large window's bound holds far more than any test draws.
        RasterCache.Trim(later, windowScale: 100);
        // Asking Ready does not count as drawing: idle is asked for here and is still let go by
        // the next Trim.
        Assert.Same(idleRaster, idle.Ready(zoom: 1));

        // A tiny window's bound holds less than either picture.
        RasterCache.Trim(later, windowScale: 0.01f);
        var (idleLetGo, drawnKept, wishedKept) = (idle.Ready(zoom: 1), drawn.Ready(zoom: 1), wished.Ready(zoom: 1));
        // Read before the second Trim, to show that a raster let go keeps its pixels for a while.
        var freedAtOnce = idleRaster.IsFreed;
        RasterCache.Trim(later + RasterCache.FreeingMilliseconds, windowScale: 0.01f);

        Assert.Equal((null, drawnRaster, wishedRaster, false), (idleLetGo, drawnKept, wishedKept, freedAtOnce));
        Assert.True(idleRaster.IsFreed);
        Assert.NotSame(idleRaster, idle.Exact(1));
        RasterCache.Tick(Environment.TickCount64);
    }

    [Fact]
    public void ARasterReplacedAtANewWindowScaleIsFreedAtTheNextLookAndNoLongerCounted()
    {
        var art = Sprite.FromSvg("resized", SquareSvg).Artwork;
        var now = Environment.TickCount64;
        RasterCache.Tick(now);
        var small = art.Exact(1);
        // Drawing at 2 replaces the raster drawn at 1, and Ready then hands out the larger one
        // even for zoom 1.
        var large = art.Exact(2);

        // A large window's bound holds both, so only the replaced raster can go.
        RasterCache.Trim(now + RasterCache.FreeingMilliseconds, windowScale: 100);

        Assert.Equal((true, false, large), (small.IsFreed, large.IsFreed, art.Ready(zoom: 1)));
    }

    [Fact]
    public void ASheetsPixelsCountWithinTheBoundAndStay()
    {
        Sprite first = Sprite.FromSvg("first", SquareSvg),
            second = Sprite.FromSvg("second", SquareSvg);
        // Both sprites now share one sheet, whose pixels are counted in ArtSheet.HeldBytes.
        Sprite.DrawTogether(first, second);
        var idle = Sprite.FromSvg("idle", SquareSvg).Artwork;
        var start = Environment.TickCount64 + RasterCache.WishedMilliseconds;
        RasterCache.Tick(start);
        idle.Exact(1);
        var later = start + RasterCache.IdleMilliseconds;
        RasterCache.Tick(later);
        RasterCache.Trim(later, windowScale: 100);
        // Bytes already being let go are taken off, which leaves what counts against the bound
        // before the sheet is drawn.
        var othersHeld = Raster.OwnedBytes + ArtSheet.HeldBytes - RasterCache.LettingGoBytes;
        var sheetBefore = ArtSheet.HeldBytes;
        var area = first.Artwork.Exact(1);
        var sheetBytes = ArtSheet.HeldBytes - sheetBefore;

        // A bound that holds all else and half the sheet: the sheet's pixels make the excess, and idle art goes for it.
        RasterCache.Trim(later, windowScale: MathF.Sqrt((othersHeld + sheetBytes / 2f) / RasterCache.Bound));

        Assert.True(sheetBytes > 0);
        Assert.True(RasterCache.LettingGoBytes > 0);
        Assert.Same(area, first.Artwork.Ready(zoom: 1));
        RasterCache.Trim(later + RasterCache.FreeingMilliseconds, windowScale: 100);
        RasterCache.Tick(Environment.TickCount64);
    }
}
