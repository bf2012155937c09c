using CoinType = VornZededoz.Battle.DynamicCoinController.CoinType;

namespace VornZededoz.Heroes;

/// <summary>
/// One reward drone. It wanders until it is tapped, or flies straight to its spot; then it drops its box and leaves.
/// <see cref="DroneManager"/> steps and pauses it.
/// </summary>
public partial class DroneController : Component
{
    // In seconds, whatever the game's speed.
    const float appearPlayTime = 3;
    const float standByTime = 1;

    const float TouchSize = 1.4f;

    /// <summary>
    /// The wandering path is drawn whole at the launch, though a challenge drone flies only part of it.
    /// </summary>
    const int MaxSegments = 10;

    static readonly Vector3 ExitPoint = new(5, 7, 0);

    [NotCopied]
    CvObjectPauseProcessor pauseProcessor = null!;

    [NotCopied]
    readonly CvBezierCurve bezierCurve = new(default, default, default, default);

    [NotCopied]
    readonly Vector3[] bezierCurvePositionArray = new Vector3[4 * MaxSegments];
    int bezierCurveIndex;
    Vector3 appearPosition;
    Vector3 targetPosition;

    /// <summary>Since the launch.</summary>
    float playFlowTime;

    /// <summary>In the present state.</summary>
    float playTime;

    /// <summary>A straight drone's delay, or the free drone's life time.</summary>
    float waitingForAppearanceTime;

    public State state { get; private set; }
    public Source source { get; private set; }
    public Present present { get; private set; }
    public PresentAmount presentAdditionalInfoArray { get; private set; }
    public bool hasPresent { get; private set; }

    /// <summary>The others bring what the player has bought or been given, and need no tap.</summary>
    public bool Wanders => source is Source.Play or Source.Challenge;
    int bezierCurveTotalCycleCount => source == Source.Challenge ? 6 : MaxSegments;

    /// <summary>Readies a drone that has just come from its pool.</summary>
    public virtual void OnStart()
    {
        SceneObject.Get<Animator>()?.IsEnabled = true;
        LoadBox();
        (state, playTime, hasPresent) = (State.None, 0, true);
    }

    public void Activate(Source launchedBy, Vector3 from, Vector3 target) =>
        (source, targetPosition) = (launchedBy, target);

    public void Appear(
        Source launchedBy,
        Vector3 from,
        Vector3 target,
        float waitingTime,
        Present carried,
        PresentAmount amount
    )
    {
        Activate(launchedBy, from, target);
        (present, presentAdditionalInfoArray, appearPosition) = (carried, amount, from);
        (waitingForAppearanceTime, playFlowTime, bezierCurveIndex) = (waitingTime, 0, -1);
        Transform.Position = from;
        if (Wanders)
            DrawPath();
        State_Set(Wanders ? State.AppearWithBezierCurve : State.WaitingForAppearance);
    }

    public void OnUpdate()
    {
        if (Wanders && hasPresent && KPSceneHelper.Director.BattleInputValid() && WasTapped())
            TakeTap();
        playTime += Time.Delta;
        playFlowTime += Time.Delta;
        switch (state)
        {
            case State.WaitingForAppearance when playTime >= waitingForAppearanceTime:
                State_Set(State.AppearWithLinearMove);
                break;
            case State.AppearWithBezierCurve:
                Wander();
                break;
            case State.AppearWithLinearMove:
                Transform.Position = Vector3.Lerp(appearPosition, targetPosition, Progress(appearPlayTime));
                if (playTime < appearPlayTime)
                    break;
                Transform.Position = targetPosition;
                State_Set(State.StandBy);
                break;
            case State.StandBy when playTime >= standByTime:
                State_Set(State.DropBox);
                break;
            case State.DropBox:
                StepDrop();
                break;
            case State.OpenBox:
                StepOpening();
                break;
            case State.OutOfScreen:
                FollowCurve();
                FadeBox();
                if (playTime < appearPlayTime)
                    break;
                Transform.Position = targetPosition;
                State_Set(State.Finished);
                break;
        }
    }

    public void State_Set(State newState)
    {
        (state, playTime) = (newState, 0);
        if (state == State.AppearWithBezierCurve)
            BeginSegment();
        else if (state == State.DropBox)
            ReleaseBox();
    }

    public CvRect2D TouchRect() => new(Transform.Position.XY - new Vector2(TouchSize / 2), new(TouchSize));

    /// <summary>A drone that leaves with its box can still be tapped.</summary>
    public void Disappear()
    {
        targetPosition = ExitPoint;
        SetCourse(Transform.Position, ScreenSpots.Anywhere(), ScreenSpots.Anywhere(), ExitPoint);
        State_Set(State.OutOfScreen);
    }

    public void SendPresent()
    {
        if (Wanders)
            Deliver();
        else
            // The plain rule credits the pickups only as they land, and those in the air when the battle ends are lost.
            KPSceneHelper.Director.coinManager.Owe(Deliver);
    }

    /// <summary>Whether it still carries, in pickups of a currency kept, what was bought or given.</summary>
    public bool Owes(Func<CoinType, bool> kept) =>
        !Wanders && state < State.OutOfScreen && CurrencyOf(present) is { } currency && kept(currency);

    /// <summary>Skips the rest of the flight, but not its statistics or its present.</summary>
    public void DeliverAtOnce()
    {
        if (hasPresent)
            State_Set(State.DropBox);
        if (state < State.OutOfScreen)
            SendPresent();
        State_Set(State.Finished);
    }

    public virtual void ReturnMemory()
    {
        CollectBox();
        DroneManager.Instance.DroneReturn(SceneObject);
    }

    public void OnUpdatePause() => pauseProcessor.OnUpdatePause();

    public void OnUpdateResume() => pauseProcessor.OnUpdateResume();

    protected override void Created() => pauseProcessor = new(SceneObject);

    /// <summary>Clear of the side edges, of the panels above and of the heroes below.</summary>
    static Vector3 Waypoint() => ScreenSpots.Random(across: (0.1f, 0.9f), up: (0.4f, 0.8f));

    static CoinType? CurrencyOf(Present carried) =>
        carried switch
        {
            Present.Enzyme => CoinType.Enzyme,
            Present.Gold => CoinType.Gold,
            Present.Crystal => CoinType.Crystal,
            _ => null,
        };

    void Deliver() => DronePresents.Deliver(present, presentAdditionalInfoArray, Transform.Position);

    float Progress(float duration) => playTime / duration;

    bool WasTapped()
    {
        foreach (var touch in NewTouches.All)
        {
            if (TouchRect().Include(touch.RecordCurrent.PositionWorldCoordinate))
                return true;
        }
        return false;
    }

    void TakeTap()
    {
        Log.Info("drone clicked!");
        State_Set(State.DropBox);
        if (source != Source.Challenge)
            return;
        DroneManager.Instance.challengeCounter++;
        Log.Info($"click drone! {DroneManager.Instance.challengeCounter}");
    }

    void BeginSegment()
    {
        if (++bezierCurveIndex >= bezierCurveTotalCycleCount)
            Disappear();
        else
        {
            var first = 4 * bezierCurveIndex;
            SetCourse(
                bezierCurvePositionArray[first],
                bezierCurvePositionArray[first + 1],
                bezierCurvePositionArray[first + 2],
                bezierCurvePositionArray[first + 3]
            );
        }
    }

    /// <summary>Each segment starts where the one before it ends.</summary>
    void DrawPath()
    {
        for (var point = 0; point < bezierCurvePositionArray.Length; point++)
        {
            bezierCurvePositionArray[point] =
                point == 0 ? appearPosition
                : point % 4 == 0 ? bezierCurvePositionArray[point - 1]
                : Waypoint();
        }
    }

    void Wander()
    {
        FollowCurve();
        if (source == Source.Play && playFlowTime >= waitingForAppearanceTime)
        {
            DroneManager.Instance.ResetDroneAppearTime();
            Disappear();
        }
        else if (playTime >= appearPlayTime)
            State_Set(State.AppearWithBezierCurve);
    }

    /// <summary>The curve wants its two inner points as handles, each measured from the nearer end.</summary>
    void SetCourse(Vector3 start, Vector3 first, Vector3 second, Vector3 end)
    {
        (bezierCurve.p0, bezierCurve.p1, bezierCurve.p2, bezierCurve.p3) = (start, first - start, second - end, end);
    }

    void FollowCurve() => Transform.Position = bezierCurve.Position(1, Progress(appearPlayTime));
}
