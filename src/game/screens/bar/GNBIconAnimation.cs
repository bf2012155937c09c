namespace VornZededoz.Screens;

/// <summary>An icon of a sub-menu, which slides and slows down.</summary>
public sealed class GNBIconAnimation : Component
{
    Vector3 m_startPos;
    Vector3 m_endPos;
    float m_animationTime;
    float m_timer;
    bool m_bPlayAnimation;

    public LayoutRect rectTransform => SceneObject.Rect;

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public float AnimationRate => m_timer / m_animationTime;

    /// <summary>An icon that is still sliding goes on from where it is.</summary>
    public void PlayMoveAnimation(float time, Vector3 startPos, Vector3 endPos)
    {
        if (!m_bPlayAnimation)
            Position = startPos;
        (m_startPos, m_endPos, m_animationTime, m_timer) = (Position, endPos, time, 0);
        m_bPlayAnimation = true;
    }

    protected override void FrameStep()
    {
        if (!m_bPlayAnimation)
            return;
        m_timer += Time.Delta;
        m_bPlayAnimation = m_timer <= m_animationTime;
        Position = m_bPlayAnimation ? Vector3.Lerp(m_startPos, m_endPos, float.SinPi(AnimationRate / 2)) : m_endPos;
    }
}
