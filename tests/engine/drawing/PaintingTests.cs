/*
 * Checks what the painter puts on the screen by taking screenshots and reading their pixels. Most
 * tests place sprites with Show, which puts them at the world's origin and so at the centre of the
 * screen, and compare one pixel through AssertSeen. The tests of sprite sheets draw a scene twice,
 * with lone sprites and with sprites joined by Sprite.DrawTogether, and compare whole images
 * through LargestDifference. The rest look at materials, artwork and draw calls directly. The
 * screen is 640 by 960, a world unit is 100 of its pixels, and y counts up from the bottom.
 */
using System.Runtime.InteropServices;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>One unit square, red above blue, standing on its pivot.</summary>
    const string FlagSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-1 -1 2 2" data-pivot="0 1">
          <path d="M-1 -1h2v1h-2z" fill="#f00"/><path d="M-1 0h2v1h-2z" fill="#00f"/>
        </svg>
        """;

    /// <summary>A green disc with soft edges, off its centre.</summary>
    const string DiscSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="90">
          <circle cx="26" cy="40" r="23" fill="#0c0" stroke="#040" stroke-width="5"/>
        </svg>
        """;

    static readonly Color red = new(1, 0, 0);
    static readonly Color green = new(0, 1, 0);
    static readonly Color blue = new(0, 0, 1);

    /// <summary>
    /// The pivot is at the middle of the bottom edge, so at the origin the flag covers y 480 to 580
    /// of the screen: blue up to 530, red above.
    /// </summary>
    static readonly Sprite flag = Sprite.FromSvg("flag", FlagSvg);

    readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// Has to stand after game, since field initialisers run in order and the camera's object needs
    /// a world. The sorting layers are listed from back to front.
    /// </summary>
    readonly Camera camera = new SceneObject().Add(new Camera { SortingLayers = ["Back", "Default", "Front"] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASpriteStandsUprightOnItsPivotBetweenBars()
    {
        camera.Background = green;
        Show(flag);

        using var shot = Screenshot.Of(game.World, 2000, 1920);

        // The window fits the screen at scale 2, so one unit is 200 pixels and the flag stands on
        // the middle row, 960, up to row 1159.
        Assert.Equal([green, blue, red, green], [shot[1000, 959], shot[1000, 960], shot[1000, 1159], shot[1000, 1160]]);
        // At scale 2 the screen is 1280 wide, which leaves a black bar of (2000 - 1280) / 2 = 360
        // pixels on either side.
        Assert.Equal([Color.Black, green], [shot[359, 100], shot[360, 100]]);
        // Window points count down from the top and logical ones up from the bottom: (1000 - 360)
        // / 2 = 320 and (1920 - 760) / 2 = 580.
        Assert.Equal(new(320, 580), Viewport.Fit(2000, 1920).ToLogical(new(1000, 760)));
    }

    [Fact]
    public void LayersOutrankOrdersAndOrdersOutrankHeight()
    {
        // Both squares cover the centre. With all else equal the later one, blue, is on top; each
        // step below then applies a stronger rule that turns the result round.
        var (low, high) = (Show(Sprite.White, red), Show(Sprite.White, blue));
        low.Transform.Position = new(0, -0.2f, 0);
        AssertSeen(blue);
        // Sorting by height puts the lower object in front, as if it stood nearer.
        low.SortsByHeight = high.SortsByHeight = true;
        AssertSeen(red);
        high.SortingOrder = 1;
        AssertSeen(blue);
        high.SortingLayer = "Back";
        AssertSeen(red);
    }

    [Fact]
    public void CamerasOfOneDepthSortTogether()
    {
        // This camera draws only layer 1 and stands at x 9, far outside the first camera's view,
        // so the hero can reach the centre of the screen through it alone.
        var second = new SceneObject().Add(new Camera { IsOrthographic = false, Layers = 1 << 1 });
        second.Transform.Position = new(9, 0, -5);
        var hero = Show(Sprite.White, red);
        (hero.SceneObject.Layer, hero.Transform.Position) = (1, new(9, 0, 0));
        Show(Sprite.White, blue).SortingLayer = "Front";

        // At equal depth the sprites of both cameras are sorted as one list, so the Front layer
        // wins. With a higher depth the second camera draws after the first has finished, and its
        // sprite covers everything.
        AssertSeen(blue);
        second.Depth = 1;
        AssertSeen(red);
    }

    [Fact]
    public void APitchedCameraProjectsAndUnprojects()
    {
        (camera.IsOrthographic, camera.FieldOfView) = (false, 90);
        camera.Transform.EulerAngles = new(45, 0, 0);
        var point = new Vector3(1, -2, 0);

        var seen = camera.WorldToViewport(point);

        // Pitched down by 45 degrees, the camera has the point at depth 2 / √2 = √2 and as far
        // below its axis, which at a field of view of 90 is the bottom edge, 0. Across, 1 / √2 is
        // divided by the aspect of 2/3 and halved, giving 0.75 / √2 from the middle. The third
        // component is the depth, without which ViewportToWorld could not find the point again.
        Assert.Equal(0, Vector3.Distance(new(0.5f + 0.75f / MathF.Sqrt(2), 0, MathF.Sqrt(2)), seen), 0.001);
        Assert.Equal(0, Vector3.Distance(point, camera.ViewportToWorld(seen)), 0.001);
    }

    [Fact]
    public void AMaterialClipsBlendsAndFades()
    {
        var material = Show(flag).Material;
        material.SetFloat(Material.ClipBottom, 0.5f);
        material.SetFloat(Material.SpriteWeight, 0.6f);
        material.SetColor(Material.AddedColor, new(0, 0.4f, 0));
        material.SetFloat(Material.Opacity, 0.5f);

        // Red times 0.6 plus 0.4 of green is (0.6, 0.4, 0), and half opacity over black halves it.
        // At y 500 the lower half of the flag is clipped away and the background shows.
        AssertSeen(new(0.3f, 0.2f, 0), y: 560);
        AssertSeen(Color.Black, y: 500);
    }

    [Fact]
    public void WritingToARenderersMaterialReachesNeitherTheSharedOneNorACopy()
    {
        var (renderer, shared) = (Show(flag), new Material());
        renderer.SharedMaterial = shared;
        // Reading Material gives the renderer a material of its own, so this write stops short of
        // the shared one. The copy takes over the 0.5 and keeps it when the first renderer goes to
        // 0.
        renderer.Material.SetFloat(Material.Alpha, 0.5f);
        var copy = renderer.SceneObject.Instantiate().Require<Renderer>();
        renderer.Material.SetFloat(Material.Alpha, 0);

        Assert.Equal((1, 0.5f), (shared.GetFloat(Material.Alpha), copy.Material.GetFloat(Material.Alpha)));
    }

    [Fact]
    public void ParticlesFlyTintedAndAddTheirLight()
    {
        Show(Sprite.White, blue).Transform.Position = new(0, 1, 0);
        var effect = new ParticleEffect
        {
            Sprite = Sprite.White,
            Color = red,
            Additive = true,
            Burst = 1,
            Spread = 0,
            Speed = 2,
            Lifetime = 9,
        };
        new SceneObject().Add(new ParticleSystem { Effect = effect });

        game.Run(0.5);

        // At 2 units a second the particle has risen 1 unit in half a second, to y 580, where the
        // blue square is. Its red adds to the blue there; at 595 the square reaches beyond the
        // particle and stays plain blue.
        AssertSeen(new(1, 0, 1), y: 577);
        AssertSeen(blue, y: 595);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesAway()
    {
        var trail = new SceneObject().Add(
            new TrailRenderer
            {
                Lifetime = 0.2f,
                EndColor = Color.White,
                DestroysObject = true,
            }
        );
        // A second at rest is five times the lifetime, yet the object must not be destroyed for
        // having no trail.
        game.Run(1);
        trail.Transform.Position = new(0, 2, 0);
        game.Tick();
        // The jump goes from y 480 to 680 in one tick, so 580 is seen only if the trail spans the
        // gap.
        AssertSeen(Color.White, y: 580);

        game.Run(0.3);

        Assert.False(trail.IsAlive());
    }

    [Fact]
    public void ArtForANewScaleArrivesWithoutBeingWaitedFor()
    {
        var artwork = Sprite.FromSvg("own", FlagSvg).Artwork;
        Assert.Equal(100, artwork.Nearest(windowScale: 1, zoom: 1).Width);

        // The first request at the new scale answers at once with the old raster and sets off the
        // making of the larger one, so the same call has to be repeated until that arrives.
        Assert.Equal(100, artwork.Nearest(windowScale: 2, zoom: 1).Width);
        Assert.True(
            SpinWait.SpinUntil(() => artwork.Nearest(windowScale: 2, zoom: 1).Width == 200, TimeSpan.FromSeconds(30))
        );
    }

    [Fact]
    public void PassingArtIsFreedAfterItsObjectUnlessItIsWantedAgain()
    {
        Sprite gone = Sprite.FromSvg("gone", FlagSvg),
            wanted = Sprite.FromSvg("wanted", FlagSvg);
        SceneObject[] objects =
        [
            Show(gone).SceneObject.With(new PassingArt()),
            Show(wanted).SceneObject.With(new PassingArt()),
        ];
        game.Tick();
        // These references are kept to compare identity later: a freed artwork has to make a new
        // raster when asked again, while a kept one returns the same object.
        var (goneRaster, wantedRaster) = (gone.Artwork.Exact(1), wanted.Artwork.Exact(1));

        Array.ForEach(objects, shown => shown.DestroyNow());
        // Preloading after the destruction is what marks this art as wanted again; it has to come
        // before the next frame is painted.
        Sprite.Preload(wanted);
        using var window = new SoftwarePainter();
        // Paint writes through a raw address, so the array must not move, and KeepAlive below
        // stops it from being collected while only that address is in use.
        var pixels = GC.AllocateArray<uint>(Screen.Width * Screen.Height, pinned: true);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        window.Paint(game.World, address, Screen.Width, Screen.Height, stride: Screen.Width * sizeof(uint));
        GC.KeepAlive(pixels);

        Assert.NotSame(goneRaster, gone.Artwork.Exact(1));
        Assert.Same(wantedRaster, wanted.Artwork.Exact(1));
    }

    [Fact]
    public void SpritesDrawnTogetherShareAnImageAndEachShowsAsItWouldAlone()
    {
        Sprite flagInSheet = Sprite.FromSvg("flag", FlagSvg),
            discInSheet = Sprite.FromSvg("disc", DiscSvg);
        Sprite.DrawTogether(flagInSheet, discInSheet);
        // An odd scale and a place off the pixel grid make any difference in how a sheet is
        // sampled show up at the edges.
        var glyph = Show(Sprite.FromSvg("flag", FlagSvg));
        (glyph.Transform.LocalScale, glyph.Transform.Position) = (new(0.43f), new(0.137f, -0.61f, 0));
        uint[] Seen(Sprite sprite)
        {
            glyph.Sprite = sprite;
            using var shot = Screenshot.Of(game.World);
            return shot.ToArgb();
        }
        // These sprites come from the same SVG but never went through DrawTogether, so they show
        // how each looks alone.
        var (flagAlone, discAlone) = (Seen(Sprite.FromSvg("flag", FlagSvg)), Seen(Sprite.FromSvg("disc", DiscSvg)));

        // One glyph turns into another and back, as a changing number's do, and the first is let go of and drawn again.
        uint[] flagFirst = Seen(flagInSheet),
            disc = Seen(discInSheet),
            flagAfter = Seen(flagInSheet);
        // Release drops the artwork, so the last picture proves that the flag can be drawn again
        // while the disc still uses the sheet.
        flagInSheet.Artwork.Release();
        uint[][] seen = [flagFirst, disc, flagAfter, Seen(flagInSheet)];

        Assert.True(flagInSheet.Artwork.Exact(1, 0.43f).Shares(discInSheet.Artwork.Exact(1, 0.43f)));
        // A sheet repeats each picture's edge pixels around it, where a picture alone ends, and scales it alike across
        // and down: either shades its edges a little differently.
        var differences = seen.Zip([flagAlone, discAlone, flagAlone, flagAlone], LargestDifference);
        Assert.All(differences, difference => Assert.InRange(difference, 0, Unseen));
    }

    [Fact]
    public void ARunOfSpritesFromOneSheetKeepsTheirTintsAndTheirPlaceAmongOthers()
    {
        Sprite flagInSheet = Sprite.FromSvg("flag", FlagSvg),
            discInSheet = Sprite.FromSvg("disc", DiscSvg);
        Sprite.DrawTogether(flagInSheet, discInSheet);
        var dimmedLight = new Material { Additive = true };
        dimmedLight.SetFloat(Material.SpriteWeight, 0.5f);
        var reddened = new Material();
        reddened.SetColor(Material.AddedColor, new(0.4f, 0, 0, 0));
        uint[] Seen(Sprite flagShown, Sprite discShown)
        {
            // Each call builds a game of its own, so the second picture holds nothing of the
            // first. It must exist before Show, which adds to the current world.
            using var scene = GameDriver.Empty();
            new SceneObject().Add(new Camera());
            // A faded, tinted disc, under a square that another sheet's flag overlaps; then the flag at twice its size,
            // a dimmed disc that adds its light to the square, and a flag with a colour added.
            (Sprite Sprite, Color Color, Material? Material, Vector3 Place, float Scale)[] laid =
            [
                (discShown, new(1, 0.6f, 0.2f, 0.7f), null, new(-0.5f, 0, 0), 1.4f),
                (Sprite.White, blue, null, new(0, 0, 0), 0.8f),
                (flagShown, Color.White, null, new(0.3f, -0.2f, 0), 0.5f),
                (flagShown, new(0.5f, 1, 1), null, new(-0.4f, -2f, 0), 1),
                (discShown, Color.White, dimmedLight, new(0.2f, 0.2f, 0), 0.8f),
                (flagShown, Color.White, reddened, new(-1.5f, 1.5f, 0), 0.7f),
            ];
            // The index becomes the sorting order, so the array reads from back to front and
            // decides which sprites follow each other in a run.
            for (var i = 0; i < laid.Length; i++)
            {
                var renderer = Show(laid[i].Sprite, laid[i].Color);
                (renderer.SortingOrder, renderer.SharedMaterial) = (i, laid[i].Material);
                (renderer.Transform.Position, renderer.Transform.LocalScale) = (laid[i].Place, new(laid[i].Scale));
            }
            using var shot = Screenshot.Of(scene.World);
            return shot.ToArgb();
        }

        var alone = Seen(Sprite.FromSvg("flag", FlagSvg), Sprite.FromSvg("disc", DiscSvg));

        Assert.InRange(LargestDifference(Seen(flagInSheet, discInSheet), alone), 0, Unseen);
    }

    [Fact]
    public void ARunReachesATextureThatACameraFillsAndTheCanvasDrawnLast()
    {
        Sprite flagInSheet = Sprite.FromSvg("flag", FlagSvg),
            discInSheet = Sprite.FromSvg("disc", DiscSvg);
        Sprite.DrawTogether(flagInSheet, discInSheet);
        uint[] Seen(Sprite flagShown, Sprite discShown)
        {
            using var scene = GameDriver.Empty();
            var filming = new SceneObject().Add(new Camera());
            Show(discShown, new(1, 0.6f, 0.2f)).Transform.Position = new(-0.5f, 0.4f, 0);
            // Declared before the screenshot and so disposed of after it, since the canvas still
            // shows this texture when the shot is taken.
            using var film = new RenderTexture(320, 480);
            filming.Render(film);
            // Switched off once the film is taken, so that the disc reaches the screen only
            // through the canvas and not a second time directly.
            filming.IsEnabled = false;
            ScreenCanvas(
                    "Canvas",
                    Group("Film", (320, 480)).With(new RawImage { Texture = film }),
                    Picture("Flag", flagShown, at: (100, -300), size: (60, 60))
                )
                .Wake();
            using var shot = Screenshot.Of(scene.World);
            return shot.ToArgb();
        }

        var alone = Seen(Sprite.FromSvg("flag", FlagSvg), Sprite.FromSvg("disc", DiscSvg));

        Assert.InRange(LargestDifference(Seen(flagInSheet, discInSheet), alone), 0, Unseen);
    }

    // The screen is fitted to whole pixels, so a window's scales across and down differ a little: too little to see
    // unless the sprite is about as wide as the window.
    [Theory]
    [InlineData(640, 960, 0.6f, 0.6f, 0, true)]
    [InlineData(1000, 1000, 0.6f, 0.6f, 0, true)]
    [InlineData(777, 1013, 0.6f, 0.6f, 0, true)]
    [InlineData(2560, 1440, 0.6f, 0.6f, 0, true)]
    [InlineData(1000, 1000, 12, 12, 0, false)]
    [InlineData(1000, 1000, -0.6f, 0.6f, 0, false)]
    [InlineData(1000, 1000, 0.6f, -0.6f, 0, false)]
    [InlineData(1000, 1000, 0.606f, 0.6f, 0, false)]
    [InlineData(1000, 1000, 0.6f, 0.6f, 30, false)]
    public void ASpriteFromASheetDrawsWithOthersInAnyWindowIfUprightAndScaledAlike(
        int width,
        int height,
        float across,
        float down,
        float degrees,
        bool together
    )
    {
        Sprite disc = Sprite.FromSvg("disc", DiscSvg);
        Sprite.DrawTogether(disc, Sprite.FromSvg("flag", FlagSvg));
        var renderer = Show(disc);
        (renderer.Transform.LocalScale, renderer.Transform.EulerAngles) = (new(across, down, 1), new(0, 0, degrees));
        var viewport = Viewport.Fit(width, height);
        // The raster is chosen by the scale down the picture, without its sign, so a mirrored
        // sprite gets the same art as an upright one.
        var extent = disc.Artwork.Exact(viewport.Scale, Math.Abs(down)).Extent;

        // Goes from left to right: the picture's rows run down while the world's y runs up, hence
        // the flip, then the sprite's place through the lens, then the screen's place in the
        // window.
        var toWindow =
            Matrix3x2.CreateScale(1, -1) * new Lens(camera).Project(renderer.Transform) * viewport.ScreenToWindow;
        // A positive result is the one scale that serves both directions, and lets the sprite be
        // drawn in a run. Mirrored, turned or unevenly scaled sprites give none: 0.606 against 0.6
        // is already too much.
        var scale = Frame.OneScale(toWindow, disc.Bounds.Size / extent, extent.X);

        Assert.Equal(together, scale > 0);
    }

    /// <summary>The largest difference of a channel of a pixel, as a share of 255, that no one would notice.</summary>
    const int Unseen = 10;

    /// <summary>
    /// Compares the four bytes packed in each pixel one by one. The casts to int matter, as
    /// unsigned subtraction would wrap below zero. For example, FF102030 against FF102A30 gives 10,
    /// which just passes as Unseen. Zip stops at the shorter array, so both pictures must be of one
    /// size.
    /// </summary>
    static int LargestDifference(uint[] seen, uint[] expected) =>
        seen.Zip(expected)
            .Max(pair =>
                new[] { 0, 8, 16, 24 }.Max(shift =>
                    Math.Abs((int)(pair.First >> shift & 255) - (int)(pair.Second >> shift & 255))
                )
            );

    [Fact]
    public void ACrowdedPassReachesTheDriverInHalvesAndAQuietOneWhole()
    {
        var crowd = Enumerable.Range(0, 300).Select(_ => new SceneObject().Add<DrawCounter>()).ToList();
        // With 300 renderers, submitted is called once, after 150 draws, and the count at the end
        // is 300. With the 100 left below it is not called at all, so the list holds only the
        // final count.
        Assert.Equal([150, 300], DrawnAtEachHandOverAndAtTheEnd());

        crowd[100..].ForEach(counter => counter.SceneObject.DestroyNow());
        Assert.Equal([100], DrawnAtEachHandOverAndAtTheEnd());

        List<int> DrawnAtEachHandOverAndAtTheEnd()
        {
            // The counter is static and shared by the whole crowd, so it has to be reset before
            // each picture.
            DrawCounter.Drawn = 0;
            List<int> drawn = [];
            using (Screenshot.Of(game.World, submitted: () => drawn.Add(DrawCounter.Drawn)))
                drawn.Add(DrawCounter.Drawn);
            return drawn;
        }
    }

    /// <summary>
    /// Counts its turns in place of painting, so the test can see how far the pass has come
    /// whenever the driver gets work.
    /// </summary>
    sealed class DrawCounter : Renderer
    {
        public static int Drawn { get; set; }

        internal override void Draw(Frame frame, in Lens lens) => Drawn++;
    }

    /// <summary>
    /// A null colour means white, which leaves the sprite's own colours as they are.
    /// </summary>
    static SpriteRenderer Show(Sprite sprite, Color? color = null) =>
        new SceneObject().Add(new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White });

    void AssertSeen(Color expected, int y = 480)
    {
        using var shot = Screenshot.Of(game.World);
        var seen = shot[320, y];
        // Only red, green and blue are compared, as a distance: 0.02 allows about 5 steps of 255
        // in one channel, enough for rounding.
        Assert.True(
            Vector3.Distance(new(expected.R, expected.G, expected.B), new(seen.R, seen.G, seen.B)) < 0.02f,
            $"Expected {expected}, saw {seen}."
        );
    }
}
