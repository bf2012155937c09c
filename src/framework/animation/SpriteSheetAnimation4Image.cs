/*
 * Cuts the image's sprite into a grid when created, then puts the frame at idx back into the same
 * image on each advance. Objects with an equal grid and sheet share one set of cut frames through
 * a per-world cache.
 */
namespace EM.AnimationHelpers;

/// <summary>Plays the sprite of its UI image as a grid of frames.</summary>
public sealed class SpriteSheetAnimation4Image : FlipBook
{
    const int ComfortableCacheSize = 20;

    static readonly PerWorld<List<SpriteSheetData>> _dataCache = new(() => []);

    Image image = null!;
    SpriteSheetData _data = null!;

    public int xCount { get; set; } = 1;
    public int yCount { get; set; } = 1;

    protected override int FrameCount => _data.GetLength();

    protected override void Created()
    {
        image = SceneObject.Require<Image>();
        if (image.Sprite is not { } sprite)
        {
            this.Withdraw(NoSpriteError);
            return;
        }

        _data = SharedFrames(sprite.Sheet ?? sprite);
        // Shows the first cell at once, so the whole sheet is not left on view until the first
        // advance.
        idx = 0;
        Advanced();
    }

    protected override void Advanced() => image.Sprite = _data.GetSprite(idx);

    SpriteSheetData SharedFrames(Sprite sheet)
    {
        var cache = _dataCache.Value;
        // Only warns: the list still grows, and each lookup walks it from the start.
        if (cache.Count > ComfortableCacheSize)
            Log.Warning("[SpriteSheetAnimation] Consider using Dictionary");
        if (cache.Find(data => data.Equals(xCount, yCount, sheet)) is { } known)
            return known;
        cache.Add(new(xCount, yCount, sheet));
        return cache[^1];
    }
}
