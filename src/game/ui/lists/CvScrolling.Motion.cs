namespace VornZededoz.UI;

// How the list moves while no finger holds it.
public sealed partial class CvScrolling
{
    const float Braking = 100;
    const float SpringSeconds = 0.1f;

    /// <summary>In pixels a second. Anything slower has stopped.</summary>
    const float RestingSpeed = 10;

    /// <summary>In pixels. Anything nearer has arrived.</summary>
    const float RestingDistance = 0.5f;

    /// <summary>The share of the wheel's remaining distance that each frame covers.</summary>
    const float WheelEasing = 0.25f;

    Vector2 m_currentVelocity;
    float m_autoScrollTime;
    bool m_bForceScrolling;
    int m_targetDirection;
    Vector2 m_targetOffsetPosition;
    Vector2 m_constVelocity;
    float wheelDistanceLeft;

    /// <summary>Heads for an offset at the distance times the multiplier each second, slowing down, deaf to the pointer.</summary>
    public void SetForceScrolling(Vector2 destination, float velocityMultiplier)
    {
        Halt();
        (m_bScrolling, IsEnable, m_bForceScrolling) = (false, false, true);
        (m_autoScrollTime, m_targetOffsetPosition) = (0, destination);
        m_currentVelocity = m_constVelocity = (destination - CurrentOffsetPosition) * velocityMultiplier;
        m_targetDirection = Sign(m_constVelocity.Y);
    }

    public void OnUpdate()
    {
        if (!EnableBoundary || m_bScrolling)
            return;
        if (!float.IsFinite(m_currentVelocity.Y))
            m_currentVelocity.Y = 0;
        if (m_bForceScrolling)
            FollowForcedScroll();
        if (m_currentVelocity.Y != 0)
        {
            // The plain rule brakes the spring too, harder each frame since release, and stalls a list past its end.
            if (m_bForceScrolling || Overshoot == 0)
                Decelerate(Braking);
            UpdatePositionCallback?.Invoke(m_currentVelocity * Time.Delta);
        }
        if (wheelDistanceLeft != 0)
            FollowWheel();
        if (Overshoot != 0)
            SpringBack();
    }

    public void Decelerate(float acceleration)
    {
        m_autoScrollTime += Time.Delta;
        var direction = Sign(m_currentVelocity.Y);
        m_currentVelocity.Y -= direction * acceleration * m_autoScrollTime;
        if (Sign(m_currentVelocity.Y) != direction)
            EndMovement();
    }

    /// <summary>Takes the velocity of one critically damped step toward an offset.</summary>
    public void AdjustCurrentVelocityForBounce(float destination, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / smoothTime;
        var x = stiffness * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var distance = CurrentOffsetPosition.Y - destination;
        var pull = (m_currentVelocity.Y + stiffness * distance) * deltaTime;
        var wouldPass = Sign(distance + pull) != Sign(distance);
        m_currentVelocity.Y = wouldPass ? 0 : (m_currentVelocity.Y - stiffness * pull) * decay;
    }

    static int Sign(float value) => value < 0 ? -1 : 1;

    void Halt() => (m_currentVelocity, wheelDistanceLeft) = (Vector2.Zero, 0);

    /// <summary>Gives the pointer back.</summary>
    void EndMovement() => (m_currentVelocity.Y, IsEnable, m_bForceScrolling) = (0, true, false);

    void FollowForcedScroll()
    {
        var hasPassed = Sign(m_targetOffsetPosition.Y - CurrentOffsetPosition.Y) != m_targetDirection;
        if (hasPassed || Math.Abs(m_currentVelocity.Y) < RestingSpeed)
            EndMovement();
        else
            m_currentVelocity = m_constVelocity;
    }

    void FollowWheel()
    {
        var offset = CurrentOffsetPosition.Y;
        var step = Math.Abs(wheelDistanceLeft) < RestingDistance ? wheelDistanceLeft : wheelDistanceLeft * WheelEasing;
        var reached = InRange(offset + step);
        wheelDistanceLeft = reached == offset + step ? wheelDistanceLeft - step : 0;
        UpdatePositionCallback?.Invoke(new(0, reached - offset));
    }

    void SpringBack() => AdjustCurrentVelocityForBounce(InRange(CurrentOffsetPosition.Y), SpringSeconds, Time.Delta);
}
