/*
 * PlayAnimation starts Swell, which enlarges the mark, waits half a second, restores its size and
 * sets off the point. When the point's animation ends, its callback hides it and frees the cursor
 * to play again.
 */
using System.Collections;

namespace VornZededoz.Screens;

/// <summary>A mark that swells for a moment and then sends out its point.</summary>
public sealed class UIMineTapCursor : Component
{
    const float m_startScale = 1.3f;
    const float m_endScale = 1;
    const float SwellSeconds = 0.5f;

    UIMineTapCursorPoint m_cursorPoint = null!;
    bool m_bPlayAnimation;

    public bool ActiveSelf => SceneObject.IsActive;

    public void PlayAnimation()
    {
        // The flag holds from the swell until the point has faded, so a call in between is dropped
        // rather than starting a second routine.
        if (!m_bPlayAnimation)
            StartRoutine(Swell());
    }

    public void PlayCursorPointAnimation()
    {
        m_cursorPoint.SceneObject.SetActive(true);
        m_cursorPoint.PlayAnimation();
    }

    protected override void Created()
    {
        m_cursorPoint = SceneObject.GetInChildren<UIMineTapCursorPoint>(includeInactive: true)!;
        m_cursorPoint.Callback += (_, tween) =>
        {
            if (tween != UISpriteAnimator.EventAnimation.AnimationEnd)
                return;
            m_bPlayAnimation = false;
            m_cursorPoint.SceneObject.SetActive(false);
        };
    }

    /// <summary>
    /// If the object was hidden partway, the end callback may not have come, and a flag left set
    /// would block later plays.
    /// </summary>
    protected override void Enabled() => m_bPlayAnimation = false;

    IEnumerator Swell()
    {
        m_bPlayAnimation = true;
        Transform.LocalScale = new(m_startScale, m_startScale, 1);
        yield return Wait.Seconds(SwellSeconds);
        Transform.LocalScale = new(m_endScale, m_endScale, 1);
        PlayCursorPointAnimation();
    }
}

/// <summary>The cursor's point, which grows while it fades.</summary>
public sealed class UIMineTapCursorPoint : UISpriteAnimator
{
    const float m_startValue = 0;
    const float m_endValue = 1;
    const float Seconds = 0.5f;

    public void PlayAnimation()
    {
        // Both run for the same half second: the point grows from 0 to twice its size while its
        // alpha falls from 1 to 0.
        PlayImageScaleAnimation(Seconds, m_startValue, 2 * m_endValue);
        PlayImageAlphaAnimation(Seconds, m_endValue, m_startValue);
    }
}
