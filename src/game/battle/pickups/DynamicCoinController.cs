/*
 * Runs one pooled pickup as a small state machine. The spawner sets its currency, amount and
 * counter after taking it from the pool. From then on OnUpdate adds each frame's time to one
 * clock, and State does a new state's entry work and sets that clock back to zero. Pop and Appear
 * both lead to Idle, and Idle leads to MoveToUI, unless MoveToUIImmediately cuts an earlier state
 * short. The flight ends in Arrive, which credits the counter, tells the listeners and gives the
 * object back to the pool.
 */
namespace VornZededoz.Battle;

/// <summary>A pickup: it pops or fades in, rests, and flies to its counter, where its amount is credited.</summary>
public sealed class DynamicCoinController : CvBehaviourObject, CvObjectMemoryPoolInterface
{
    const float popTime = 0.5f;
    const float Gravity = 15;
    const float EntryScale = 1.5f;
    const float EntryAngle = -30;
    const float RestScale = 0.5f;
    const int MaxTailParticles = 10;

    readonly CvBezierCurve bezierCurve = new(default, default, default, default);
    DynamicCoinScript script = null!;
    ParticleSystem tailParticleSystem = null!;
    _State state;
    float runningTime;
    /// <summary>
    /// Set on waking from the pool and used up by the next update or by MoveToUIImmediately, so
    /// that OnStart runs again for a reuse.
    /// </summary>
    bool bAwakeFromObjectMemoryPool;

    public delegate void EventHandler(DynamicCoinController sender, Event coinEvent);

    /// <summary>
    /// Waking from the pool does not clear the subscribers, so a handler is taken off before it is
    /// added again; otherwise one arrival would call it twice.
    /// </summary>
    public event EventHandler? Delegator;

    public enum _State
    {
        Pop,
        Appear,
        Idle,
        MoveToUI,
    }

    public enum CoinType
    {
        Enzyme,
        Gold,
        Crystal,
    }

    public enum Event
    {
        ArrivedAtUI,
        ReleaseMe,
    }

    public CoinType coinType { get; set; }
    public double Amount { get; set; }

    /// <summary>Bought or given, which leaving the battle must not lose: see <see cref="DynamicCoinManager.Owe"/>.</summary>
    public bool isOwed { get; set; }

    /// <summary>The counter of its currency.</summary>
    public ResourceCounter counter { get; set; } = null!;
    /// <summary>
    /// Drawn at random on entering Pop, so a spawner that wants another value has to set it after
    /// that call.
    /// </summary>
    public Vector2 popVelocity { get; set; }
    public SpriteRenderer spriteRenderer { get; private set; } = null!;

    /// <summary>
    /// Scale multiplies by this, so callers use one set of sizes: RestScale gives an enzyme 0.5,
    /// but gold or a crystal 0.25.
    /// </summary>
    float relativeScale => coinType == CoinType.Enzyme ? 1 : 0.5f;

    /// <summary>It waits in <see cref="_State.Appear"/> for its spawner, and starts afresh on its next frame.</summary>
    public void AwakeFromObjectMemoryPool() =>
        (bAwakeFromObjectMemoryPool, state, runningTime) = (true, _State.Appear, 0);

    public _State State() => state;

    public void State(_State newState)
    {
        switch (newState)
        {
            case _State.Pop:
                popVelocity = new(Chance.Range(-2f, 2f), Chance.Range(2f, 4f));
                Fade(0);
                spriteRenderer.SortingLayer = BattleLayers.CoinEffect;
                break;
            case _State.Appear:
                Scale(EntryScale);
                Turn(EntryAngle);
                Fade(0);
                break;
            case _State.Idle:
                spriteRenderer.SortingLayer = DynamicCoinMemoryPoolManager.Instance.originalLayerName;
                break;
            case _State.MoveToUI:
                spriteRenderer.SortingLayer = BattleLayers.CoinEffect;
                PlanFlight();
                Scale(0.7f);
                // Plainly it flies as it was: one that a cleared wave sends off in mid-fade flies faint and tilted.
                Turn(0);
                Fade(1);
                break;
        }
        (state, runningTime) = (newState, 0);
    }

    /// <summary>Takes the size at which it lies on the ground, for its currency.</summary>
    public void Scale(float scale) => Transform.LocalScale = new Vector2(scale * relativeScale).WithZ(1);

    /// <summary>
    /// The manager calls this in every update that finds the wave cleared. Without the early return
    /// each call would plan a new path and restart the clock, and the pickup would not arrive while
    /// that lasted.
    /// </summary>
    public void MoveToUIImmediately()
    {
        if (state == _State.MoveToUI)
            return;
        // With the flag cleared the next update will not run OnStart, so it is run here, before
        // State starts the flight's clock.
        bAwakeFromObjectMemoryPool = false;
        OnStart();
        State(_State.MoveToUI);
    }

    protected override void OnAwake()
    {
        script = SceneObject.GetInChildren<DynamicCoinScript>()!;
        tailParticleSystem = SceneObject.GetInChildren<ParticleSystem>()!;
        spriteRenderer = SceneObject.GetInChildren<SpriteRenderer>()!;
    }

    /// <summary>Also on each reuse. The tail makes only the particles that the flight asks for.</summary>
    protected override void OnStart()
    {
        runningTime = 0;
        tailParticleSystem.Emits = false;
        IsEnabled = true;
    }

    protected override void OnUpdate()
    {
        if (bAwakeFromObjectMemoryPool)
        {
            bAwakeFromObjectMemoryPool = false;
            OnStart();
        }
        var deltaTime = CvBehaviourObjectManager.deltaTime;
        runningTime += deltaTime;
        // For Pop, Appear and Idle the guarded case stands first, so a late frame ends the state
        // instead of overshooting its fade or scale. It also keeps an appearTime of zero from
        // being divided by. The time left over is dropped, because State zeroes the clock.
        switch (state)
        {
            case _State.Pop when runningTime >= popTime:
                State(_State.Idle);
                Fade(1);
                Scale(RestScale);
                break;
            case _State.Pop:
                popVelocity -= new Vector2(0, Gravity * deltaTime);
                Transform.Position += (popVelocity * deltaTime).WithZ();
                // Shrinks from 1.5 to 0.5, passing 1.0 at 0.25 seconds, and so meets RestScale
                // without a jump.
                Scale(EntryScale - runningTime / popTime);
                Fade(runningTime / popTime);
                break;
            case _State.Appear when runningTime >= script.appearTime:
                State(_State.Idle);
                Scale(1);
                Turn(0);
                Fade(1);
                break;
            case _State.Appear:
                var progress = runningTime / script.appearTime;
                Scale(EntryScale - 0.5f * progress);
                Turn(EntryAngle * (1 - progress));
                Fade(progress);
                break;
            case _State.Idle when runningTime >= script.idleTime:
                State(_State.MoveToUI);
                break;
            case _State.Idle:
                Scale(RestScale);
                break;
            // With a flyingTime of zero this guard fails at once, and the pickup is credited
            // without flying.
            case _State.MoveToUI when runningTime < script.flyingTime:
                Fly();
                break;
            case _State.MoveToUI:
                Arrive();
                break;
        }
    }

    void Turn(float angle) => Transform.LocalAngle = angle;

    void Fade(float alpha) => spriteRenderer.Color = Color.White.WithAlpha(alpha);

    /// <summary>It swoops toward the barricade, then up to the counter's icon.</summary>
    void PlanFlight()
    {
        var screen = CvDeviceInfo.ScreenRectWorldCoordinate;
        var barricade = KPSceneHelper.Director.backgroundManager.currentBackgroundController!.barricadeController;
        var start = Transform.Position;
        var low = new Vector3(Chance.Range(screen.Left, screen.size.X), barricade.topPosition, start.Z);
        var middle = new Vector3(Chance.Range(screen.Left, screen.size.X), 0, start.Z);
        // The target is worked out once, at take-off, so the flight does not follow a counter that
        // moves later.
        var corner = (counter.Transform.Position.XY + new Vector2(-10, 10)).ToWorldCoordinatePosition();
        var end = (corner + counter.IconSize * new Vector2(0.5f, -0.5f)).WithZ();
        (bezierCurve.p0, bezierCurve.p1, bezierCurve.p2, bezierCurve.p3) = (start, low - start, middle - end, end);
    }

    void Fly()
    {
        // Read before the move, since the tail particles drift from the new position back toward
        // this one.
        var before = Transform.Position;
        var position = Transform.Position = bezierCurve.Position(script.flyingTime, runningTime);
        // Grows from 0.5 to 1: after 2.5 of 5 seconds it is 0.75.
        Scale(RestScale + 0.5f * runningTime / script.flyingTime);
        if (tailParticleSystem.Count >= MaxTailParticles)
            return;
        var scatter = new Vector2(Chance.Range(0.5f, 1.5f), Chance.Range(0.5f, 1.5f));
        var drift = (before - position).XY.Normalized * 0.1f * scatter;
        tailParticleSystem.Emit(position, drift, size: 0.5f, lifetime: 0.5f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>
    /// Returning the object comes last, so that listeners still see this pickup's own values.
    /// ReleaseMe makes the manager drop it from its list before the pool can hand it out again.
    /// </summary>
    void Arrive()
    {
        counter.Add(Amount);
        Delegator?.Invoke(this, Event.ArrivedAtUI);
        Delegator?.Invoke(this, Event.ReleaseMe);
        CvObjectMemoryPoolManager.Instance.Return(SceneObject);
    }
}
