using System.Collections;

namespace VornZededoz.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its life:
/// <list type="number">
/// <item><see cref="Created"/>, once, inside the call that first makes its object active, with fields and children
/// in place.</item>
/// <item><see cref="Enabled"/> and <see cref="Disabled"/>, whenever it starts or stops running.</item>
/// <item><see cref="Started"/>, once, later, if it is still running then.</item>
/// <item>Each tick, in creation order: <see cref="FixedStep"/>, <see cref="FrameStep"/>, routines,
/// <see cref="AnimateStep"/>, <see cref="LateStep"/>.</item>
/// <item><see cref="Destroyed"/>, if it was ever created.</item>
/// </list>
/// An exception in a hook is logged and the tick goes on. <see cref="HierarchyCopier"/> says how fields are copied
/// when the object is instantiated.
/// </summary>
public abstract class Component
{
    [NotCopied]
    SceneObject? sceneObject;

    [NotCopied]
    Life life;

    [NotCopied]
    bool isRunning;

    bool isEnabled = true;

    enum Life
    {
        Dormant,
        Creating,
        Created,
        Started,
        Destroyed,
    }

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException($"{this} is not attached.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It does not stop routines.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            CatchUp();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning => isRunning;

    [field: NotCopied]
    internal long CreationOrder { get; private set; }

    [field: NotCopied]
    internal HookSet Hooks { get; private set; }

    internal bool HasStarted => life == Life.Started;

    internal bool IsDestroyed => life == Life.Destroyed;

    World World => SceneObject.World;

    /// <summary>Runs the steps up to their first wait. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls after some scaled time, even if the object is hidden meanwhile.</summary>
    public void CallLater(float seconds, Action call) => World.TimedCalls.Add(this, call, seconds, period: null);

    public void CallRepeatedly(float firstDelay, float period, Action call) =>
        World.TimedCalls.Add(this, call, firstDelay, period);

    /// <summary>Hands <paramref name="apply"/> a fraction that goes from 0 to 1 over some scaled time.</summary>
    public Tween StartTween(float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        World.Tweens.Start(new Tween(this, seconds, apply, ease ?? Ease.Linear));

    /// <summary>Starts it ahead of its turn, for a component whose own start relies on this one's.</summary>
    public void StartNow()
    {
        if (!isRunning || life != Life.Created)
            return;
        World.Schedule.RemovePendingStart(this);
        Start();
    }

    /// <summary>Takes this component, not its object, away at the end of the tick.</summary>
    public void Remove() => World.Scene.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on {sceneObject?.Path ?? "nothing"}";

    protected virtual void Created() { }

    protected virtual void Enabled() { }

    protected virtual void Started() { }

    protected virtual void FixedStep() { }

    protected virtual void FrameStep() { }

    /// <summary>For animators and particles: after routines, and without waiting for a start.</summary>
    protected virtual void AnimateStep() { }

    protected virtual void LateStep() { }

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    /// <summary>The game goes to the background (true) or returns (false).</summary>
    protected virtual void ApplicationPaused(bool paused) { }

    /// <summary>The game is about to end. Nothing has been destroyed yet.</summary>
    protected virtual void ApplicationQuitting() { }

    /// <summary>A scene's objects have been created, and have not started yet.</summary>
    protected virtual void SceneLoaded(string sceneName) { }

    internal void AttachTo(SceneObject target)
    {
        if (sceneObject is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        sceneObject = target;
        Hooks = HookSet.OverriddenBy(GetType());
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present flags call for.</summary>
    internal void CatchUp()
    {
        if (life == Life.Dormant && sceneObject is { IsActiveInHierarchy: true })
        {
            life = Life.Creating;
            CreationOrder = World.Schedule.NextCreationOrder();
            Run(Hook.Created);
            if (life == Life.Creating)
                life = Life.Created;
        }
        if (life is Life.Created or Life.Started)
            SetRunning(isEnabled && SceneObject.IsActiveInHierarchy);
    }

    internal void Start()
    {
        life = Life.Started;
        World.Schedule.AddSteps(this);
        Run(Hook.Started);
    }

    internal void End()
    {
        if (life == Life.Destroyed)
            return;
        SetRunning(false);
        if (life != Life.Dormant)
            Run(Hook.Destroyed);
        SetRunning(false);
        life = Life.Destroyed;
    }

    internal void Run(Hook hook)
    {
        if (!Hooks.Has(hook))
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error($"{hook} of {this}", exception);
        }
    }

    void SetRunning(bool running)
    {
        if (isRunning == running)
            return;
        isRunning = running;
        if (running)
            World.Schedule.Add(this);
        else
            World.Schedule.Remove(this);
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    // csharpier-ignore
    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created: Created(); break;
            case Hook.Enabled: Enabled(); break;
            case Hook.Started: Started(); break;
            case Hook.FixedStep: FixedStep(); break;
            case Hook.FrameStep: FrameStep(); break;
            case Hook.AnimateStep: AnimateStep(); break;
            case Hook.LateStep: LateStep(); break;
            case Hook.Disabled: Disabled(); break;
            case Hook.Destroyed: Destroyed(); break;
            case Hook.ApplicationPaused: ApplicationPaused(World.IsInBackground); break;
            case Hook.ApplicationQuitting: ApplicationQuitting(); break;
            case Hook.SceneLoaded: SceneLoaded(World.Scene.Name); break;
        }
    }
}
