using System.Runtime.CompilerServices;

namespace VornZededoz.Tools;

/// <summary>
/// Runs a world without a window, for tests and tools, and acts on it as a player can. An error line that the caller
/// has not claimed with <see cref="ExpectError"/> fails the run.
/// </summary>
public sealed class GameDriver : IDisposable
{
    static readonly TimeSpan tickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    readonly DriverOptions options;
    readonly List<string> expectedErrors = [];
    readonly HashSet<string> metExpectations = [];
    Func<WorldOptions, World> launch;
    int runs;
    int lastFinger;

    GameDriver(DriverOptions? options, Func<WorldOptions, World> launch)
    {
        this.options = options ?? new();
        this.launch = launch;
        Host.Locale = this.options.Locale;
        DataFolder = this.options.DataFolder ?? ScratchFolder();
        World = Launch();
    }

    public World World { get; private set; }

    public HeadlessHost Host { get; } = new();

    public ManualClock Clock { get; } = new();

    public string DataFolder { get; }

    /// <summary>Counted across restarts.</summary>
    public long Ticks { get; private set; }

    /// <summary>The whole game, about to show its logo.</summary>
    public static GameDriver Start(DriverOptions? options = null) => new(options, Game.Start);

    /// <summary>The whole game, started on some progress and run up to the battle.</summary>
    public static GameDriver Start(PreparedSave save, DriverOptions? options = null)
    {
        var game = Empty(options);
        try
        {
            game.LoadTables();
            save.Write();
            game.launch = Game.Start;
            game.Restart();
            return game.EnterBattle();
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>A world with no scene, for trying parts of the game on their own.</summary>
    public static GameDriver Empty(DriverOptions? options = null) => new(options, world => new World(world));

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.UtcNow += tickLength;
            Ticks++;
            World.Tick();
            ThrowOnErrors();
        }
    }

    public void Run(double seconds) => Tick((int)Math.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until the condition holds, and fails if it has not after some game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var ticksLeft = withinSeconds * Time.TicksPerSecond; !condition(); ticksLeft--)
        {
            if (ticksLeft <= 0)
                throw new TimeoutException($"Not within {withinSeconds} s: {description}");
            Tick();
        }
    }

    /// <summary>The active object at a name or path.</summary>
    public SceneObject Find(string path) =>
        SceneObject.Find(path) ?? throw new InvalidOperationException($"Nothing active at \"{path}\".");

    public void Click(string path) => Click(Find(path));

    public void Click(Component target) => Click(target.SceneObject);

    /// <summary>Clicks at the object's place on the screen, whatever lies on top there.</summary>
    public void Click(SceneObject target) => Click(ScreenPlace.Of(target));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point) => SetButton(true, point);

    public void TouchTogether(string path, int fingers = 2) => TouchTogether(Find(path), fingers);

    /// <summary>Lays fingers side by side on the object's place, a little apart, and lifts them together.</summary>
    public void TouchTogether(SceneObject target, int fingers = 2)
    {
        const float apart = 6;
        var first = ScreenPlace.Of(target) - new Vector2(apart * (fingers - 1) / 2, 0);
        TouchTogether([.. Enumerable.Range(0, fingers).Select(finger => first + new Vector2(apart * finger, 0))]);
    }

    /// <summary>
    /// Puts a finger down at each point in one tick and lifts them all in the next, as a touch screen reports fingers:
    /// each with an identifier of its own.
    /// </summary>
    public void TouchTogether(params ReadOnlySpan<Vector2> points)
    {
        var first = lastFinger + 1;
        lastFinger += points.Length;
        foreach (var phase in (ReadOnlySpan<TouchPhase>)[TouchPhase.Began, TouchPhase.Ended])
        {
            for (var finger = 0; finger < points.Length; finger++)
                World.InputQueue.AddTouch(new(first + finger, phase, points[finger]));
            Tick();
        }
    }

    public void Release(Vector2 point) => SetButton(false, point);

    public void MoveTo(Vector2 point)
    {
        World.InputQueue.MoveMouse(point);
        Tick();
    }

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Press(from);
        for (var step = 1; step <= ticks; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / ticks));
        Release(to);
    }

    /// <summary>Positive notches turn away from the player, which scrolls a list toward its start.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        World.InputQueue.TurnWheel(notches);
        MoveTo(point);
    }

    public void PressBack()
    {
        World.InputQueue.PressBack();
        Tick();
    }

    /// <summary>Minimises the window and restores it after a while. A negative time is a clock set back.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetInBackground(true);
        Clock.UtcNow += away;
        World.Services.Idle();
        World.SetInBackground(false);
        Tick();
    }

    /// <summary>Quits, or with <paramref name="crash"/> just stops, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            World.Quit();
        World.Dispose();
        Clock.UtcNow += away;
        World = Launch();
        ThrowOnErrors();
    }

    /// <summary>Claims the errors, past and to come, that contain a text. The run fails unless there is one.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        CleanUp();
        ThrowOnErrors();
        if (expectedErrors.Except(metExpectations).FirstOrDefault() is { } missing)
            throw new InvalidOperationException($"Expected an error containing \"{missing}\".");
    }

    /// <summary>In memory where the system offers that: the game flushes every save to disk.</summary>
    static string ScratchFolder()
    {
        var parent = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        return Directory.CreateDirectory(Path.Combine(parent, $"vorn-zededoz-{Guid.NewGuid():N}")).FullName;
    }

    void CleanUp()
    {
        World.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    World Launch() =>
        launch(
            new(options.ContentFolder, DataFolder, Host)
            {
                Catalog = options.Catalog ?? Game.Catalog,
                Seed = options.Seed + runs++,
                WallClock = Clock,
                IsDeveloper = options.IsDeveloper,
                Coupon = options.Coupon,
            }
        );

    void SetButton(bool held, Vector2 point)
    {
        World.InputQueue.SetButton(MouseButton.Left, held, point);
        Tick();
    }

    void ThrowOnErrors()
    {
        if (Host.Errors.Count == 0)
            return;
        var unexpected = Host.Errors.Where(error => !IsExpected(error)).Distinct().Take(5).ToList();
        Host.Errors.Clear();
        if (unexpected.Count > 0)
            throw new InvalidOperationException($"The game logged:\n{string.Join('\n', unexpected)}");
    }

    bool IsExpected(string error)
    {
        var matches = expectedErrors.FindAll(error.Contains);
        metExpectations.UnionWith(matches);
        return matches.Count > 0;
    }
}
