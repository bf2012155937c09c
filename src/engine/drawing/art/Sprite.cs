using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>A picture with a size and a pivot. Immutable and shared by all worlds; nothing is rasterised until it is drawn.</summary>
public sealed record Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    internal Sprite(string name, SvgHeader header, Artwork artwork)
    {
        Name = name;
        Size = header.Size;
        Pivot = new(header.Pivot.X, Size.Y - header.Pivot.Y);
        Slice = header.Slice;
        Artwork = artwork;
    }

    Sprite(Sprite sheet, Rect area)
    {
        (Name, Size, Pivot, Sheet) = (sheet.Name, area.Size, area.Size / 2, sheet);
        Artwork = sheet.Artwork.Cropped(area with { Y = sheet.Size.Y - area.Top });
    }

    /// <summary>A plain white square of one world unit.</summary>
    public static Sprite White { get; } =
        FromSvg(
            nameof(White),
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect width="100" height="100" fill="#fff"/>
            </svg>
            """
        );

    /// <summary>The names of all packaged pictures.</summary>
    public static IEnumerable<string> Names => ArtFiles.Names;

    public string Name { get; internal init; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In logical pixels from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The nine-slice borders in logical pixels; all zero for a picture that stretches whole.</summary>
    public Borders Slice { get; }

    public float PixelsPerUnit => Screen.PixelsPerUnit;

    /// <summary>The extent around the pivot, in world units at scale 1.</summary>
    public Rect Bounds => new(-Pivot / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The picture that this one was cut from, if any.</summary>
    public Sprite? Sheet { get; }

    internal Artwork Artwork { get; }

    /// <summary>The packaged picture of that name, which must exist.</summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, Read);

    public static Sprite? Find(string name) => ArtFiles.Find(name) is null ? null : Load(name);

    /// <summary>The packaged pictures in a folder of content/art.</summary>
    public static IEnumerable<Sprite> LoadFolder(string folder) => ArtFiles.NamesIn(folder).Select(Load);

    public static Sprite FromSvg(string name, string svg)
    {
        var header = SvgHeader.Read(name, new StringReader(svg));
        return new(name, header, new(() => SvgPictures.Parse(name, svg)));
    }

    /// <summary>Has the window rasterise these in the background. Costs nothing in a world that is never drawn.</summary>
    public static void Preload(params IEnumerable<Sprite> sprites) =>
        Stage.Current.Wish(sprites.Select(sprite => sprite.Artwork), isWanted: true);

    /// <summary>Has the window free their pixels. One that is drawn again is simply rasterised anew.</summary>
    public static void Release(params IEnumerable<Sprite> sprites) =>
        Stage.Current.Wish(sprites.Select(sprite => sprite.Artwork), isWanted: false);

    /// <summary>Does the work of a preload here and now, for a window of that scale.</summary>
    public static void Rasterise(IEnumerable<Sprite> sprites, float scale) =>
        Parallel.ForEach(sprites, sprite => sprite.Artwork.Exact(scale));

    /// <summary>
    /// Keeps the pixels of these sprites in one image at each level of detail, so that a row of them drawn upright and
    /// at one size, such as the characters of a number, draws in one call. When one is first drawn at a level, all are
    /// rasterised: give only sprites that are drawn together. Not for sliced sprites. The shared image grows downwards
    /// without a cap, so this is for art drawn at scale 1 or less: the damage figures and their hit marks drawn at
    /// zoom 3 in a window of scale 3 would share one 47,296 pixels tall.
    /// </summary>
    public static void DrawTogether(params IEnumerable<Sprite> sprites) =>
        ArtSheet.Share(sprites.Select(sprite => sprite.Artwork));

    /// <summary>An area, in logical pixels from the bottom-left corner, as a sprite with its pivot in the middle.</summary>
    public Sprite Cut(Rect area) => new(this, area);

    public override string ToString() => Name;

    static Sprite Read(string name)
    {
        var path = ArtFiles.PathOf(name);
        return new(name, SvgHeader.Read(name, path), new(() => SvgPictures.Parse(name, File.ReadAllText(path))));
    }
}
