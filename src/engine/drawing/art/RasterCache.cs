using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>
/// Keeps the rasters of all artworks within a bound of their own. Once they hold more, the window lets go of those of
/// the art that has gone longest undrawn and unwished for, and only of art left so for a while: what is drawn or wished
/// for again is simply rasterised anew. Shared sheets count, but stay.
/// </summary>
static class RasterCache
{
    /// <summary>
    /// In bytes at a window scale of 1, and four times as much at twice the scale: about what a battle draws at a time,
    /// so that whatever the player has not seen for a while goes.
    /// </summary>
    public const long Bound = 24L << 20;

    /// <summary>Art drawn this recently stays, whatever the rasters hold.</summary>
    public const long IdleMilliseconds = 3_000;

    /// <summary>Art wished for counts as drawn until this long after, so that it is there when it is first drawn.</summary>
    public const long WishedMilliseconds = 10_000;

    /// <summary>A raster let go of is freed only at a later look: another world may be painting it on its thread.</summary>
    public const long FreeingMilliseconds = 500;

    static readonly ConcurrentDictionary<Artwork, byte> holders = new();
    static readonly Queue<(long At, List<Raster> Rasters)> letGo = new();
    static readonly Lock gate = new();
    static long clock = Environment.TickCount64;
    static long lettingGo;

    /// <summary>In milliseconds, as of the frame being painted last.</summary>
    public static long Clock => Volatile.Read(ref clock);

    /// <summary>What has been let go of but not yet freed.</summary>
    public static long LettingGoBytes => Interlocked.Read(ref lettingGo);

    public static void Hold(Artwork artwork) => holders.TryAdd(artwork, 0);

    public static void Forget(Artwork artwork) => holders.TryRemove(artwork, out _);

    /// <summary>Frees a raster that has been replaced, at a later look.</summary>
    public static void LetGo(Raster raster)
    {
        lock (gate)
        {
            Interlocked.Add(ref lettingGo, raster.Bytes);
            letGo.Enqueue((Clock, [raster]));
        }
    }

    /// <summary>Starts a frame's painting.</summary>
    public static void Tick(long now) => Volatile.Write(ref clock, now);

    /// <summary>Only a window does this, between its frames.</summary>
    public static void Trim(long now, float windowScale)
    {
        lock (gate)
        {
            while (letGo.TryPeek(out var oldest) && now - oldest.At >= FreeingMilliseconds)
            {
                foreach (var raster in letGo.Dequeue().Rasters)
                {
                    Interlocked.Add(ref lettingGo, -raster.Bytes);
                    raster.Dispose();
                }
            }

            var held = Raster.OwnedBytes + ArtSheet.HeldBytes - LettingGoBytes;
            var excess = held - (long)(Bound * windowScale * windowScale);
            if (excess <= 0)
                return;
            var idle = holders.Keys.Where(artwork => now - artwork.LastUsed >= IdleMilliseconds);
            foreach (var artwork in idle.OrderBy(artwork => artwork.LastUsed).ToList())
            {
                var rasters = artwork.Evict();
                var bytes = rasters.Sum(raster => raster.Bytes);
                Interlocked.Add(ref lettingGo, bytes);
                letGo.Enqueue((now, rasters));
                if ((excess -= bytes) <= 0)
                    break;
            }
        }
    }
}
