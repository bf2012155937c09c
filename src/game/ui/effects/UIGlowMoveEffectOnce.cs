namespace VornZededoz.UI;

/// <summary>
/// A glow that glides between two places. It is brightest a third of the way, and gone at two thirds: its alpha then
/// falls below 0, which draws as nothing.
/// </summary>
public abstract class UIGlowMoveEffectOnce : UIEffectAnimation
{
    Vector3 m_moveDistance;

    protected abstract Vector3 StartPosition();

    protected abstract Vector3 EndPosition();

    protected override void OnStartAnimation()
    {
        Transform.LocalPosition = StartPosition();
        m_moveDistance = EndPosition() - StartPosition();
    }

    protected override void OnUpdateAnimation()
    {
        m_effectImage.Alpha = float.SinPi(Progress * 1.5f);
        Transform.LocalPosition = StartPosition() + m_moveDistance * float.SinPi(Progress / 2);
    }
}
