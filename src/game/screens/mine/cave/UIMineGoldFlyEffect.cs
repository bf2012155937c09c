/*
 * SetDynamicCurrency places the coin and builds its curve, and FrameStep then moves it along for
 * m_flyTime seconds. It must be called before the first step, which reads the curve.
 */
namespace VornZededoz.Screens;

/// <summary>A coin that flies along a curve bent to a random side, growing on the way if asked.</summary>
public sealed class UIMineGoldFlyEffect : Component
{
    public const float m_flyTime = 1;

    const float StartScale = 0.3f;
    const float EndScale = 0.8f;
    const float Bend = 40;

    CvBezierCurve m_bezierCurve = null!;
    float m_flyTimer;
    bool m_needScale = true;

    public void SetDynamicCurrency(Vector3 target, Vector3 start, bool needScale)
    {
        (m_flyTimer, m_needScale) = (0, needScale);
        Transform.LocalPosition = start;
        if (needScale)
            Transform.LocalScale = new(StartScale);
        // The control point lies 20 to 36 units to one side, two thirds of the way up or down:
        // from y 0 to y 300 it sits at 200.
        var side = Chance.Value < 0.5f ? Bend : -Bend;
        var control = start with
        {
            X = start.X + side * Chance.Range(0.5f, 0.9f),
            Y = float.Lerp(start.Y, target.Y, 2 / 3f),
        };
        m_bezierCurve = new(start, control - start, control - target, target);
    }

    protected override void FrameStep()
    {
        m_flyTimer += CvBehaviourObjectManager.deltaTime;
        // From here on the coin rests where its last step left it.
        if (m_flyTimer > m_flyTime)
        {
            m_needScale = false;
            return;
        }
        Transform.LocalPosition = m_bezierCurve.Position(m_flyTime, m_flyTimer);
        if (m_needScale)
            Transform.LocalScale = new(float.Lerp(StartScale, EndScale, m_flyTimer / m_flyTime));
    }
}
