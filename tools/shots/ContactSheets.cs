/*
 * Lays sprites and animation frames out in an otherwise empty game and adds a picture of each
 * layout to the album. Characters and Families fill captioned grids through LayGrid, while
 * Backdrops stands a whole cast in front of each scene through LayCast. Both kinds go through
 * Take, which creates the game and camera before it runs the layout. The pictures are taken once,
 * for the album's first language only.
 */
namespace VornZededoz.Tools;

/// <summary>All of the art, laid out for review at twice its size.</summary>
static class ContactSheets
{
    /// <summary>
    /// A larger family is split over numbered pages: 200 sprites would give pages of 96, 96 and 8.
    /// </summary>
    const int CellsToASheet = 96;
    const float CaptionHeight = 12;
    const string BackdropPrefix = "backdrop_";

    static readonly Color ground = Color.Hex(0x2B3458);

    [Shot]
    static void Characters(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        foreach (var rig in Rig.Names.Select(Rig.Load))
        {
            var frames =
                from clip in rig.ClipNames
                from frame in rig.Baked(clip).Frames.Index()
                select ($"{clip} {frame.Index}", frame.Item);
            Take(album, $"frames-{rig.Name}", () => LayGrid([.. frames]));
        }
    }

    [Shot]
    static void Families(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        // The second segment of the path names the family and the bare file name is the sprite to
        // load, so art must lie at least one folder deep.
        var families = Content
            .Shared.List("art", "*.svg")
            .GroupBy(path => path.Split('/')[1], path => Sprite.Load(Path.GetFileNameWithoutExtension(path)));
        foreach (var family in families)
        foreach (var (page, sprites) in family.Chunk(CellsToASheet).Index())
            Take(
                album,
                $"{family.Key}-{page + 1}",
                () => LayGrid([.. sprites.Select(sprite => (sprite.Name, sprite))])
            );
    }

    [Shot]
    static void Backdrops(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        var places = Sprite.Names.Where(name => name.StartsWith(BackdropPrefix));
        // Zip pairs backdrops with bosses by position and stops at the shorter list. A backdrop
        // without a boss at its position gets no picture, and a new name in either list can shift
        // the pairs after it.
        foreach (var (backdrop, boss) in places.Zip(RigsNamed("boss_")))
            Take(album, $"cast-on-{backdrop}", () => LayCast(backdrop[BackdropPrefix.Length..], boss));
    }

    /// <summary>
    /// The layout is passed as an action so that its objects are created after the empty game
    /// exists. One tick then runs before the picture is taken.
    /// </summary>
    static void Take(Album album, string name, Action lay)
    {
        using var game = GameDriver.Empty();
        new SceneObject().Add(new Camera { Background = ground });
        lay();
        game.Tick();
        album.Add($"art-{name}", Screenshot.Png(game.World, 2 * Screen.Width, 2 * Screen.Height));
    }

    static void LayGrid((string Caption, Sprite Sprite)[] cells)
    {
        // Picks a column count that keeps cells roughly square. On a screen two wide to three
        // high, 96 cells give the square root of 64, so 8 columns and 12 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt((double)cells.Length * Screen.Width / Screen.Height));
        var cellSize = Screen.Size / new Vector2(columns, MathF.Ceiling((float)cells.Length / columns));
        var room = cellSize - new Vector2(4, CaptionHeight + 4);
        var canvas = new SceneObject("Sheet", new LayoutRect()).With(new Canvas());
        foreach (var (index, (caption, sprite)) in cells.Index())
        {
            // Finds the middle of the cell's top edge, with y measured upwards from the bottom of
            // the screen. With 8 columns, index 9 is column 1 of row 1: 1.5 cells across and one
            // cell below the top.
            var topMiddle =
                new Vector2(index % columns + 0.5f, -(index / columns)) * cellSize + new Vector2(0, Screen.Height);
            // One factor for both axes keeps the proportions, and the cap of 1 means small sprites
            // are never enlarged.
            var fit = Math.Min(1, Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
            Put(new Image { Sprite = sprite }, topMiddle, drop: room.Y / 2 + 2, sprite.Size * fit);
            Put(
                new Text { Content = caption, FontSize = 7 },
                topMiddle,
                drop: cellSize.Y - CaptionHeight / 2,
                new(cellSize.X, CaptionHeight)
            );
        }

        void Put(Graphic graphic, Vector2 topMiddle, float drop, Vector2 size)
        {
            var element = new SceneObject("Cell", new LayoutRect { Size = size }).With(graphic);
            element.SetParent(canvas);
            element.Transform.Position = new(topMiddle.X, topMiddle.Y - drop, 0);
        }
    }

    static void LayCast(string place, Rig boss)
    {
        Stand(Sprite.Load(BackdropPrefix + place), 0, 0);
        StandInRows([boss], clip: "walk", perRow: 1, top: 1.4f);
        StandInRows(RigsNamed("zombie_"), clip: "walk", perRow: 6, top: -0.1f);
        foreach (var part in (string[])["_back", "", "_front"])
            Stand(Sprite.Load($"barricade_{place}{part}"), 0, -2.4f);
        StandInRows(RigsNamed("hero_"), clip: "idle", perRow: 5, top: -3.2f);
    }

    static IEnumerable<Rig> RigsNamed(string prefix) =>
        Rig.Names.Where(name => name.StartsWith(prefix)).Select(Rig.Load);

    /// <summary>
    /// Fills rows from the left, centred on x = 0 as a full row. With six to a row, the first
    /// stands at (0.5 / 6 - 0.5) * 6.2, about -2.58, the sixth at 2.58, and the seventh starts a
    /// new row 1.4 lower. With one to a row, x is 0.
    /// </summary>
    static void StandInRows(IEnumerable<Rig> rigs, string clip, int perRow, float top)
    {
        const float rowWidth = 6.2f;
        const float rowHeight = 1.4f;
        foreach (var (index, rig) in rigs.Index())
        {
            new SceneObject(rig.Name)
                .At(((index % perRow + 0.5f) / perRow - 0.5f) * rowWidth, top - index / perRow * rowHeight)
                .With(new RigRenderer { Rig = rig }, new Animator { States = rig.Live(clip) });
        }
    }

    static void Stand(Sprite sprite, float x, float y) =>
        new SceneObject(sprite.Name).At(x, y).Add(new SpriteRenderer { Sprite = sprite });
}
