/*
 * Checks the particle system, the motion helpers, the screen shot movie with its frame counter,
 * and the debug lines by running them and reading the scene or the picture afterwards. Particle
 * cells are children of the object that carries the system, so the tests count them and read their
 * transforms there. The constructor adds a main camera before each test.
 */
namespace VornZededoz.Tests;

public sealed class LibraryToolTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public LibraryToolTests() => new SceneObject().Tagged(Camera.MainTag).Add<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADefaultParticleKeepsItsSizeForASecondAndGoes()
    {
        var system = new SceneObject().Add<CvParticleSystem>().SceneObject;

        game.Run(0.9);
        Assert.Equal(Vector2.One, Assert.Single(system.Children).Transform.LocalScale.XY);
        game.Run(0.2);
        Assert.Empty(system.Children);
    }

    [Fact]
    public void ACopiedSystemEmitsUpToItsLimitAndItsCellsFallShrinkAndFade()
    {
        var template = Layout
            .Node("Sparks")
            .Turned(30)
            .With(
                new CvParticleSystem
                {
                    duration = 0,
                    gravity = new(0, -100),
                    emissionLife = new(2, 2),
                    emissionGenerationCondition = new(0.1f, 0.1f, 2, 2, 5, 5),
                    transformOverLifeTime = new(scaleSpeedValueMin: new(-2, -0.5f), scaleSpeedValueMax: new(-2, 9)),
                    opacityOverLifeTime = new(CvParticleSystemOpacityOverLifeTime.ValueType.Percent, -1, -1),
                }
            );
        var system = template.Instantiate();

        // The first tick emits the oldest cell and the other 60 move it, which makes one second.
        game.Tick(61);

        Assert.Equal((0, 5), (template.Children.Count, system.Children.Count));
        var first = system.Children[0];
        // Falling for a second at 100 gives 100 × 1² / 2 = 50; the tolerance covers the stepwise
        // sum.
        Assert.Equal(-50, first.Transform.LocalPosition.Y, 1f);
        // A speed of -2 would bring the width from 1 to -1, so it stops at 0.
        Assert.Equal(0, first.Transform.LocalScale.X);
        // Sixty steps, each adding the system's 30°, come full circle.
        Assert.Equal(0, first.Transform.LocalAngle, 0.01f);
        Assert.Equal(0.5f, first.Transform.LocalScale.Y, 0.01f);
        // Percent is counted over the cell's life: -1 over 2 seconds takes off half after one.
        Assert.Equal(0.5f, first.Require<Image>().Alpha, 0.01f);
    }

    [Fact]
    public void ACellTurnsOnFromItsWorldAngles()
    {
        var system = Layout
            .Node("Sparks")
            .Turned(30)
            .With(
                new CvParticleSystem
                {
                    transformOverLifeTime = new(rotationSpeedMin: new(0, 0, 60), rotationSpeedMax: new(0, 0, 60)),
                }
            )
            .Wake();

        var angles = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                game.Tick();
                return Assert.Single(system.Children).Transform.LocalAngle;
            })
            .ToList();

        // Each step adds 1° (60° a second over 60 frames) to the world angle and stores the sum as
        // the local one, so the system's 30° come in again: 0, then 0 + 30 + 1 = 31, then 31 + 30
        // + 1 = 62.
        Assert.Equal([0, 31, 62], angles, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void ALoopingSystemWaitsItsDelayAndDropsItsCellsEachRound()
    {
        var system = new SceneObject().Add(
            new CvParticleSystem
            {
                looping = true,
                startDelay = 0.5f,
                emissionLife = new(9, 9),
            }
        );

        var counts = Enumerable
            .Range(0, 6)
            .Select(round =>
            {
                game.Run(round == 0 ? 0.25 : 0.5);
                return system.SceneObject.Children.Count;
            });

        // Samples fall at 0.25, 0.75, 1.25, 1.75, 2.25 and 2.75 seconds. A round is 0.5 of delay
        // and 1 of emission, so 1.75 falls in the second delay; cells live 9 seconds, so it is the
        // new round that removed them. Select is lazy, so the game runs inside ToList.
        Assert.Equal([0, 1, 1, 0, 1, 1], counts.ToList());
    }

    [Fact]
    public void MotionHelpersStopAtTheirTargets()
    {
        var mover = new SceneObject().Transform;
        CvPhysics2D.Move(mover, new(3, 0, 4), moveSpeed: 9, deltaTime: 1);
        Assert.Equal(new(3, 0, 4), mover.Position);

        CvPhysics2D.MoveWithRatio(mover, -0.5f, 0.25f, deltaTime: 1);
        // The ratios are of the 6.4 × 9.6 visible world: 3 - 0.5 × 6.4 = -0.2 and 0.25 × 9.6 =
        // 2.4, while z goes to 0.
        Assert.Equal(0, Vector3.Distance(new(-0.2f, 2.4f, 0), mover.Position), 1e-4f);

        CvPhysics2D.RotateWithSLerp(mover, mover.Position + Vector3.UnitY, rotationSpeed: 0.5f, deltaTime: 1);
        Assert.Equal(45, mover.LocalAngle, 0.01f);
    }

    [Fact]
    public void FilmingTakesAFreshFolderAndSetsTheFrameRateThatTheCounterShows()
    {
        new SceneObject("Canvas", new LayoutRect()).Add<Canvas>();
        game.World.Storage.CreateFolder("ScreenshotMovieOutput");
        game.World.Storage.CreateFolder("ScreenshotMovieOutput1");
        var movie = new SceneObject().Add<CvScreenShotMovie>();
        game.Tick();
        var counter = CvFPSController.Generate(new(0, Screen.Height));

        game.Tick(29);

        // Two folder names are taken, so 2 is next; 1 + 29 ticks make shot 30.
        Assert.Equal("ScreenshotMovieOutput2/shot 0030.png", movie.ShotPath);
        Assert.Equal(25, counter.fps, 0.01f);
        Assert.StartsWith("Fps : 2", counter.textController?.text.Content);
    }

    [Fact]
    public void DebugLinesJoinPointsOfTheWorldAndKeepTheLastWidth()
    {
        new SceneObject().Add<Lines>();

        using var shot = Screenshot.Of(game.World);

        Assert.Equal([Color.White, Color.White, Color.Black], [shot[372, 527], shot[270, 473], shot[270, 467]]);
    }

    sealed class Lines : DebugGui
    {
        protected override void GuiStep()
        {
            CvGUIPrimitiveRenderer.Instance.Line_Draw(Vector2.Zero, Vector2.One, Color.White, 10);
            // No width is given here, so the 10 of the call before applies; the order of the two
            // matters.
            CvGUIPrimitiveRenderer.Instance.Line_Draw(-Vector2.UnitX, Vector2.Zero, Color.White);
        }
    }
}
