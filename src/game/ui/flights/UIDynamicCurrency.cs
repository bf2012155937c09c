namespace VornZededoz.UI;

/// <summary>A small picture that flies along a curve to a counter. It only shows a payment; the payer credits it.</summary>
public abstract class UIDynamicCurrency : Component
{
    const float m_flyTime = 1;

    /// <summary>How far, in pixels, the curve's inner points stray from where they were asked for.</summary>
    const float Scatter = 200;

    protected double m_amount;

    CvBezierCurve m_bezierCurve = null!;
    float m_flyTimer;
    float m_randRotateValue;
    Vector3 m_startScale;
    Vector3 m_endScale;

    /// <summary>Whether size and turn change during the flight.</summary>
    public bool IsScaleAnimation { get; set; }

    /// <summary>All four places are screen positions.</summary>
    public void SetDynamicCurrency(
        double amount,
        Vector3 target,
        Vector3 startPosition,
        Vector2 firstRange,
        Vector2 secondRange
    )
    {
        (m_amount, m_flyTimer) = (amount, 0);
        Transform.Position = startPosition;
        m_bezierCurve = new(startPosition, Near(firstRange) - startPosition, Near(secondRange) - target, target);

        Vector3 Near(Vector2 point) =>
            new(point.X + Chance.Range(-Scatter, Scatter), point.Y + Chance.Range(-Scatter, Scatter), startPosition.Z);
    }

    public void SetScaleAnimation(Vector3 startScale, Vector3 endScale)
    {
        (m_startScale, m_endScale, IsScaleAnimation) = (startScale, endScale, true);
        m_randRotateValue = Chance.Range(0f, 360f);
    }

    public void RandomRotate() => Transform.Rotate(new(0, 0, Chance.Range(0f, 360f)));

    /// <summary>Called when the flight ends.</summary>
    protected virtual void AddCurrencyData() { }

    protected override void FrameStep()
    {
        m_flyTimer += CvBehaviourObjectManager.deltaTime;
        if (m_flyTimer > m_flyTime)
        {
            Land();
            return;
        }
        Transform.Position = m_bezierCurve.Position(m_flyTime, m_flyTimer);
        if (!IsScaleAnimation)
            return;
        var eased = float.SinPi(m_flyTimer / m_flyTime / 2);
        Transform.LocalScale = Vector3.Lerp(m_startScale, m_endScale, eased);
        Transform.LocalAngle = m_randRotateValue * eased;
    }

    void Land()
    {
        if (IsScaleAnimation)
            Transform.LocalScale = m_endScale;
        IsScaleAnimation = false;
        AddCurrencyData();
        SceneObject.SetActive(false);
    }
}

public sealed class UIDynamicCrystal : UIDynamicCurrency;

public sealed class UIDynamicGold : UIDynamicCurrency;
