/*
 * Camera effects are judged here by the pixels of rendered screenshots, with a few checks on log
 * lines, stored quality and the jitter sequence. The fixture gives each test an empty game and one
 * camera, to which the test adds an effect before it takes a shot. Square and Canvas supply the
 * scene: a world sprite 100 pixels wide and an element on a canvas. Most expected values follow
 * from 100 pixels to the unit around the centre of the shot.
 */
using EM;

namespace VornZededoz.Tests;

public sealed class ImageEffectTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly Camera camera = new SceneObject().Add<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AntiAliasingSoftensStairStepsAndLeavesTheRestAlone()
    {
        // crispEdges draws the slope without smoothing, so the shot taken before has no grey
        // pixels and those counted later come from the effect.
        const string Stairs = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <path d="M0 0L100 37V100H0z" fill="#fff" shape-rendering="crispEdges"/>
            </svg>
            """;
        new SceneObject().Add(new SpriteRenderer { Sprite = Sprite.FromSvg("stairs", Stairs) });
        using var before = Screenshot.Of(game.World);
        camera.SceneObject.Add<FXAA3>();
        using var after = Screenshot.Of(game.World);

        Assert.Equal(0, Greys(before));
        Assert.InRange(Greys(after), 100, 400);
        // The flat lower edge lies between rows 429 and 430 and must stay sharp.
        Assert.Equal([Color.White, Color.Black], [after[320, 430], after[320, 429]]);

        static int Greys(Screenshot shot) => shot.ToArgb().Count(pixel => (pixel & 0xFF) is > 16 and < 240);
    }

    [Fact]
    public void OnlyWhatIsBrightBloomsAndTheUiStaysOutOfIt()
    {
        Square(Color.White, y: 2);
        Square(new(0.8f, 0.8f, 0.8f), y: -2);
        Canvas(new Image());
        var chain = camera.SceneObject.Add(new PostProcessChain { fastBloom = true });

        using var shot = Screenshot.Of(game.World, 800, 960);
        // In a shot 800 wide the squares end at x = 450. A glow is expected 8 pixels outside the
        // white one and none 70 pixels out, nor beside the grey square or the canvas image.
        Assert.InRange(shot[458, 680].R, 0.1f, 0.9f);
        Assert.Equal([Color.Black, Color.Black, Color.Black], [shot[520, 680], shot[458, 280], shot[458, 480]]);
        Assert.Equal(Color.White, shot[448, 480]);

        chain.fastBloom = false;
        using var plain = Screenshot.Of(game.World);
        Assert.Equal([Color.White, Color.Black], [plain[368, 680], plain[378, 680]]);
        Assert.Contains(game.Host.Lines, line => line.Text.Contains("no PP needed"));
    }

    [Fact]
    public void ToneMappingFollowsTintAndExposureAndSparesLaterCameras()
    {
        camera.Background = Color.White;
        camera.SceneObject.Add(
            new PostProcessChain
            {
                toneMapping = true,
                toneMappingTint = new(1, 0.5f, 0),
                toneMappingExposure = 0.5f,
            }
        );
        // This camera draws later and sees layer 1 alone, where the square is put, so the square
        // must stay white.
        new SceneObject().Add(new Camera { Depth = 1, Layers = 1 << 1 });
        Square(Color.White).SceneObject.Layer = 1;

        using var shot = Screenshot.Of(game.World);

        // 0.632 is 1 - 1/e and 0.393 is 1 - 1/√e: half the tint halves the exponent, and a tint of
        // 0 gives black.
        Assert.Equal(0.632f, shot[9, 9].R, 0.01f);
        Assert.Equal(0.393f, shot[9, 9].G, 0.01f);
        Assert.Equal(0, shot[9, 9].B);
        Assert.Equal(Color.White, shot[320, 480]);
    }

    [Fact]
    public void TheBlurredSnapshotIsUprightTintedAndWidensWithIterations()
    {
        var square = Square(Color.White, y: 2);
        var blur = new EMXBlur { blurTintColor = new(0, 0, 1, 0.2f) };
        Canvas(new RawImage(), blur).Rect.Size = Screen.Size;

        using var sharp = Capture(0);
        using var soft = Capture(1);
        using var softer = Capture(3);

        Assert.Equal([Color.White, Color.Black], [sharp[320, 680], sharp[373, 680]]);
        // The tint weighs 0.2: white gives 0.8 × 255 = 204 in red and green and a full blue, black
        // gives 0.2 × 255 = 51 in blue. With 0 iterations the picture stayed untinted. The dark
        // pixel at y = 280 shows that the picture is not upside down.
        Assert.Equal([Color.Bytes(204, 204, 255), Color.Bytes(0, 0, 51)], [soft[320, 680], soft[320, 280]]);
        Assert.InRange(soft[373, 680].R, 0.05f, 0.4f);
        Assert.InRange(soft[320, 733].R, 0.05f, 0.4f);
        // This pixel is 12 outside the square's edge, where more iterations must bring more light.
        Assert.True(softer[382, 680].R > soft[382, 680].R + 0.05f);

        Screenshot Capture(int iterations)
        {
            (blur.blurIterations, square.IsEnabled) = (iterations, true);
            var texture = blur.CaptureScreen(camera);
            // The square is hidden once captured, so the shot shows the snapshot and not the
            // square itself. The texture must live until the shot is taken; it is half the screen
            // in each direction.
            square.IsEnabled = false;
            var shot = Screenshot.Of(game.World);
            blur.DestroyTexture();
            Assert.Equal((320, 480, true), (texture.Width, texture.Height, texture.IsDisposed));
            return shot;
        }
    }

    [Theory]
    [InlineData(null, "[FXAA3] Hidden/FXAA3 not found")]
    [InlineData("nonsense", "[FXAA3] not supporter")]
    public void AnEffectWithoutAUsableShaderRemovesItself(string? source, string error)
    {
        var content = game.World.Storage;
        // A second content folder gets the settings but no shaders. With null the shader file is
        // missing, with "nonsense" it is there but cannot be used.
        content.Write("content/settings.json", File.ReadAllBytes(game.World.Content.PathOf("settings.json")));
        if (source is not null)
            content.Write("content/shaders/Fxaa3.sksl", System.Text.Encoding.UTF8.GetBytes(source));
        using var bare = GameDriver.Empty(new() { ContentFolder = content.PathOf("content") });
        bare.ExpectError(error);

        var effect = new SceneObject().Add<FXAA3>();
        bare.Tick();

        Assert.False(effect.IsAlive());
        Assert.Contains(bare.Host.Lines, line => line.Text == error);
    }

    [Fact]
    public void TheQualityOutlastsARestartAndSetsOneKeywordAtMost()
    {
        QualityManager.Instance.shaderQuality = QualityManager.ShaderQuality.LOW;
        game.Restart(crash: true);

        Assert.Equal(QualityManager.ShaderQuality.LOW, QualityManager.Instance.shaderQuality);
        Assert.Equal(["_Q_LOW"], ImageShader.GlobalKeywords);
        // A value outside the enum clears the earlier keyword and sets none.
        QualityManager.Instance.shaderQuality = (QualityManager.ShaderQuality)5;
        Assert.Empty(ImageShader.GlobalKeywords);
    }

    [Fact]
    public void HaltonPointsStartOverAtTheSixtyFourthCall()
    {
        var sequence = new HaltonSequence();
        var points = Enumerable
            .Range(0, 128)
            .Select(_ => (Jittered: sequence.Increment(), Plain: sequence.m_CurrentPos))
            .ToArray();

        Assert.Equal(
            [new(0.5f, 1 / 3f), new(0.25f, 2 / 3f), new Vector2(0.75f, 1 / 3f / 3)],
            points[..3].Select(point => point.Plain)
        );
        // The first round has 63 points, so the start returns at index 63, and 64 calls later at
        // 127.
        Assert.Equal([0, 63, 127], Enumerable.Range(0, 128).Where(i => points[i].Plain == points[0].Plain));
        Assert.InRange(Math.Abs(points[2].Jittered.Y - 1 / 9f), 1e-6f, 1 / 9f);
    }

    static SpriteRenderer Square(Color color, float y = 0) =>
        new SceneObject().At(0, y).Add(new SpriteRenderer { Sprite = Sprite.White, Color = color });

    static SceneObject Canvas(params Component[] parts)
    {
        // The parts are in place before the element joins the canvas, and the element is returned
        // so that a caller can resize it.
        var element = new SceneObject("Element", new LayoutRect()).With(parts);
        element.SetParent(new SceneObject("Canvas", new LayoutRect()).With(new Canvas()));
        return element;
    }
}
