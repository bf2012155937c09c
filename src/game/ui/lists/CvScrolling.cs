namespace VornZededoz.UI;

/// <summary>
/// Turns drags and the wheel into a list's vertical movement, with coasting and a spring at each end. It moves nothing
/// itself: its owner applies each step, writes the offset back, and calls <see cref="OnUpdate"/> every frame.
/// </summary>
public sealed partial class CvScrolling : Component
{
    /// <summary>Past this share of the window, a drag beyond an end no longer moves the list.</summary>
    const float MaxOvershoot = 0.2f;
    const float PixelsPerNotch = 110;

    Vector2 m_movedOffsetDistance;
    Vector2 m_oldMousePos;
    double m_oldTime;

    /// <summary>A finger holds the list.</summary>
    bool m_bScrolling;

    public delegate void UpdatePosition(Vector2 displacement);

    public Vector2 CurrentOffsetPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    public Vector2 ScrollScreenSize { get; set; }

    public Vector2 Friction { get; set; } = new(0, 2);

    public float ScrollSensitive { get; set; } = 0.7f;

    public float BoundaryElasticity { get; set; } = 2;

    /// <summary>While false only drags move the list.</summary>
    public bool EnableBoundary { get; set; } = true;

    public UpdatePosition? UpdatePositionCallback { get; set; }

    /// <summary>Whether it listens to the pointer.</summary>
    public bool IsEnable { get; set; } = true;

    /// <summary>How far the list lies before its start (negative) or past its end.</summary>
    float Overshoot => CurrentOffsetPosition.Y - InRange(CurrentOffsetPosition.Y);

    /// <summary>Starts moving a list, by the pointer events of its object and of everything in it.</summary>
    public void Serve(UpdatePosition move, Vector2 windowSize)
    {
        UpdatePositionCallback += move;
        ScrollScreenSize = windowSize;
        SceneObject
            .Add<PointerTrigger>()
            .On(PointerAction.Press, OnPointDown)
            // The plain rule's release does nothing, and a tap would hold a list that springs back where it stands.
            .On(PointerAction.Release, _ => m_bScrolling = false)
            .On(PointerAction.DragStart, OnPointBeginDrag)
            .On(PointerAction.Drag, OnPointDrag)
            .On(PointerAction.DragEnd, OnPointEndDrag)
            // The plain rule moves a list only by drags: a desktop's mouse wheel would do nothing over it.
            .On(PointerAction.Wheel, OnWheel);
    }

    public void OnPointDown(PointerEvent pointer)
    {
        if (!IsEnable)
            return;
        Halt();
        (m_oldMousePos, m_bScrolling) = (pointer.Position, true);
    }

    public void OnPointBeginDrag(PointerEvent pointer)
    {
        if (IsEnable)
            m_oldMousePos = pointer.Position;
    }

    public void OnPointDrag(PointerEvent pointer)
    {
        if (!IsEnable)
            return;
        var step = m_movedOffsetDistance = (pointer.Position - m_oldMousePos) * ScrollSensitive;
        step.Y *= 1 - Math.Abs(Overshoot) / (MaxOvershoot * ScrollScreenSize.Y);
        UpdatePositionCallback?.Invoke(step);
        (m_oldMousePos, m_oldTime, m_bScrolling) = (pointer.Position, Time.SinceStart, true);
    }

    public void OnPointEndDrag(PointerEvent pointer)
    {
        if (!IsEnable)
            return;
        m_bScrolling = false;
        var seconds = (float)(Time.SinceStart - m_oldTime);
        m_currentVelocity = m_movedOffsetDistance / seconds * ScrollSensitive / 2;
        m_autoScrollTime = 0;
    }

    public void SetForceOffsetPosition(Vector2 offset) =>
        UpdatePositionCallback?.Invoke(offset - CurrentOffsetPosition);

    // The plain rule keeps holding a list hidden in mid-drag: shown again past its end, it never springs back.
    protected override void Disabled() => m_bScrolling = false;

    void OnWheel(PointerEvent pointer)
    {
        if (!IsEnable)
            return;
        m_currentVelocity = Vector2.Zero;
        wheelDistanceLeft -= pointer.Delta.Y * PixelsPerNotch;
    }

    /// <summary>Offsets before the start go back to it, and those past the end to the end.</summary>
    float InRange(float offset) =>
        offset < 0 ? 0
        : offset > EndPosition.Y ? EndPosition.Y
        : offset;
}
