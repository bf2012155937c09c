namespace VornZededoz.Engine;

/// <summary>
/// One run of a game: its objects, clock, random source, storage and services. The window, the tests and the tools
/// all drive it tick by tick. Making one makes it the current world of its thread.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Clock = new(options.WallClock);
        Random = new(options.Seed);
        Content = new(options.ContentFolder);
        Storage = new(options.DataFolder);
        Settings = Settings.Read(Content, Storage);
        Preferences = new(Storage);
        Scene = new(this);
        Services = new(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }
    public Catalog Catalog => Options.Catalog;
    public Content Content { get; }
    public Storage Storage { get; }
    public Settings Settings { get; }
    public Preferences Preferences { get; }
    public Services Services { get; }
    public InputQueue InputQueue { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool IsInBackground { get; private set; }

    /// <summary>Set by the game when it wants to end; the host then calls <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Clock Clock { get; }
    internal Random Random { get; }
    internal SceneGraph Scene { get; }
    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TimedCalls TimedCalls { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Physics Physics { get; } = new();
    internal PointerRouter Pointers { get; } = new();
    internal PerWorldSlots Slots { get; } = new();

    internal void MakeCurrent() => current = this;

    public void Tick()
    {
        current = this;
        Clock.Advance();
        Services.DeliverAnswers();
        Scene.SwitchIfRequested();
        // A video covers the game, whose menus must not answer the back key unseen.
        InputQueue.Sample(hearsBack: Services.Ads.Video is null);
        Pointers.Step();

        if (Clock.Delta > 0)
        {
            Schedule.StartPending();
            Schedule.Run(Hook.FixedStep);
            Physics.Step();
        }

        Schedule.StartPending();
        Schedule.Run(Hook.FrameStep);

        Routines.Step();
        TimedCalls.Step();
        Tweens.Step();
        Schedule.Run(Hook.AnimateStep);

        Schedule.Run(Hook.LateStep);
        Scene.DestroyDoomed();
    }

    /// <summary>Goes to the background or returns. The host does not tick in between.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        current = this;
        IsInBackground = inBackground;
        if (inBackground)
            Clock.Leave();
        else
            Clock.Return();
        InputQueue.ReleaseAll();
        Pointers.CancelMouse();
        Schedule.Run(Hook.ApplicationPaused);
        Preferences.Save();
    }

    /// <summary>The computer slept: the game goes to the background as of then, and returns now.</summary>
    public void WakeFromSleep(DateTime sleptAtUtc)
    {
        Clock.Backdated = sleptAtUtc;
        SetInBackground(true);
        Clock.Backdated = null;
        SetInBackground(false);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs the quit hooks and then destroys everything. A world that is only disposed has crashed.</summary>
    public void Quit()
    {
        current = this;
        // A player who closes the minimised window left when it was minimised, and the time away counts from then.
        Clock.Backdated = IsInBackground ? Clock.LeftAt : null;
        Schedule.Run(Hook.ApplicationQuitting);
        Preferences.Save();
        // Newest first, so that the singletons which others lean on go last.
        foreach (var root in Enumerable.Reverse(Scene.Roots).ToArray())
            root.DestroyNow();
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }
}
