/*
 * Checks the EM animation, billboard, tint and lightmap components by what they show or leave
 * behind in a running world. Most animation tests use Film, which records the pixel in the middle
 * of the screen once a second. They first run half a second, so that the shots fall midway between
 * frame changes and not on them. The four colours of the sheet tell which cell is showing, and
 * black means that nothing is drawn.
 */
using EM.AnimationHelpers;
using EM.Lightmap;

namespace VornZededoz.Tests;

public sealed class AnimationHelperTests : IDisposable
{
    static readonly Color red = new(1, 0, 0);
    static readonly Color green = new(0, 1, 0);
    static readonly Color blue = new(0, 0, 1);

    /// <summary>Red and green above blue and white.</summary>
    static readonly Sprite sheet = Sprite.FromSvg(
        "sheet",
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <path d="M0 0h50v50h-50z" fill="#f00"/><path d="M50 0h50v50h-50z" fill="#0f0"/>
          <path d="M0 50h50v50h-50z" fill="#00f"/><path d="M50 50h50v50h-50z" fill="#fff"/>
        </svg>
        """
    );

    readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// The billboards follow this camera, and it counts as one of the viewers in the spin test.
    /// </summary>
    readonly Camera camera = new SceneObject().Tagged(Camera.MainTag).Add<Camera>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextureSheetStartsOnItsFirstCellAndHidesBetweenLoops(bool onParticles)
    {
        // The single particle does not move and lives for 60 seconds, so it stands in the middle
        // like the sprite for the whole film.
        Renderer renderer = onParticles
            ? new ParticleSystem
            {
                Effect = new()
                {
                    Sprite = sheet,
                    Burst = 1,
                    Speed = 0,
                    Lifetime = 60,
                },
            }
            : new SpriteRenderer { Sprite = sheet };
        renderer.SharedMaterial = new();
        new SceneObject().With(
            renderer,
            new TextureSheetAnimation4Renderer
            {
                x = 2,
                y = 2,
                speed = 1,
                startupDelay = 1,
                finishDelay = 1,
            }
        );
        game.Run(0.5);

        // One loop takes 1 + 4 + 1 = 6 seconds. The two black shots in a row are the finish delay
        // and the next loop's startup delay.
        Assert.Equal([Color.Black, red, green, blue, Color.White, Color.Black, Color.Black, red], Film(8));
    }

    [Fact]
    public void ATextureSheetOnAnObjectThatDrawsNothingLeavesWithItsError()
    {
        game.ExpectError("[TextureSheetAnimation] no material attached");
        // A material set on the component does not help: without a renderer it logs the error and
        // is gone after one tick.
        var bare = new SceneObject().With(new TextureSheetAnimation4Renderer { material = new() });
        game.Tick();

        Assert.Null(bare.Get<TextureSheetAnimation4Renderer>());
    }

    [Fact]
    public void AnImagePlaysItsSheetRowByRowAndSoDoesACopyOfIt()
    {
        var image = new SceneObject("Image", new LayoutRect()).With(
            new Canvas(),
            new Image { Sprite = sheet },
            new SpriteSheetAnimation4Image
            {
                xCount = 2,
                yCount = 2,
                intervalTime = 0.99f,
            }
        );
        // The copy stays in the world at the same place, on a canvas of its own, and has to run
        // through the same cells.
        image.Instantiate();
        game.Run(0.5);

        // Frames change at about 0.99, 1.98, 2.97 and 3.96 seconds, so the shot at 4.5 is back at
        // the first cell.
        Assert.Equal([red, green, blue, Color.White, red], Film(5));
    }

    [Fact]
    public void ASpriteListHoldsEmptyFramesAndCanHideAfterOneLoop()
    {
        var renderer = new SceneObject().Add<SpriteRenderer>();
        renderer.SceneObject.Add(
            new SpritesAnimation4SpriteRenderer
            {
                sprites = [Sprite.White, null],
                intervalTime = 0.99f,
                disableAfterOneLoop = true,
            }
        );
        game.Run(0.5);

        // The null entry takes up its time but leaves the white sprite showing. The renderer hides
        // after that, at about 2 seconds.
        Assert.Equal([Color.White, Color.White, Color.Black], Film(3));
    }

    [Fact]
    public void ASpinStepsOnceForEachCameraThatSeesIt()
    {
        new SceneObject().Add<Camera>();
        // This camera sees just layer 1, where the spinner is not, so it must add no turn.
        new SceneObject().Add(new Camera { Layers = 1 << 1 });
        var spinner = new SceneObject().With(new SpriteRenderer(), new RotateAnimation { rotateSpeed = new(0, 0, 30) });

        game.Run(1);

        // 30 degrees a second for each of the two cameras that see it make 60.
        Assert.Equal(60, spinner.Transform.LocalAngle, 0.01f);
    }

    [Fact]
    public void BillboardsFollowTheCamera()
    {
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(10, 0, 0), new(20, 70, 10));
        var simple = new SceneObject().Add(new SimpleBillboard { inversDirection = true }).Transform;
        // From 2 above the origin, this one should swing to 2 along x, towards the camera at (10,
        // 0, 0). The camera's own rotation does not matter to it, unlike the simple billboard.
        var orbit = new SceneObject().At(0, 2).With(new SpriteRenderer(), new OrbitBillboard()).Transform;

        game.Tick();

        AssertNear(-camera.Transform.Forward, simple.Forward);
        AssertNear(camera.Transform.Up, simple.Up);
        AssertNear(new(2, 0, 0), orbit.Position);
        AssertNear(Vector3.UnitX, orbit.Forward);

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.Equal(0, Vector3.Distance(expected, actual), 1e-4f);
    }

    [Fact]
    public void ATintShowsUntilItsComponentGoes()
    {
        var tint = new LegacyAnimationTint { supportLerp = true };
        new SceneObject().With(new SpriteRenderer { Sprite = Sprite.White }, tint);
        game.Tick();
        (tint.tintColor, tint.tintLerp) = (green, 1);
        game.Tick();
        tint.Remove();

        // Remove takes effect with a later tick, so the first shot is still green and the second
        // shows the sprite's own white.
        Assert.Equal([green, Color.White], Film(2));
    }

    [Fact]
    public void LightmapSettingsApplyThemselvesAndGo()
    {
        var scene = new SceneObject().Add(
            new SerializedLightmapSetting { lightmapFar = [sheet, sheet], lightmapNear = [Sprite.White] }
        );
        var mesh = new SceneObject().With(new SpriteRenderer()).Add(new MeshLightmapSetting { lightmapIndex = 1 });
        // The mesh setting is applied by this call, while the scene setting above applies and
        // removes itself during the tick.
        mesh.ApplySettings(destroySelf: true);
        game.Tick();

        Assert.Equal([new(sheet, Sprite.White), new LightmapData(sheet, null)], Lighting.Current.Lightmaps);
        Assert.Equal(1, mesh.SceneObject.Require<Renderer>().Lightmap.Index);
        Assert.False(scene.IsAlive() || mesh.IsAlive());
    }

    /// <summary>The middle of the screen, once a second.</summary>
    List<Color> Film(int frames)
    {
        List<Color> seen = [];
        for (var i = 0; i < frames; i++)
        {
            using var shot = Screenshot.Of(game.World);
            seen.Add(shot[320, 480]);
            // The world runs on after the last shot too, so a film of n frames moves it n seconds
            // ahead.
            game.Run(1);
        }
        return seen;
    }
}
