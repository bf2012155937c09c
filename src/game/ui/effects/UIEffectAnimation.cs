/*
 * Runs a timer from StartAnimation to StopAnimation and calls three hooks that subclasses fill:
 * one at the start, one per frame and one at the end. Running out of time and being stopped early
 * take the same path.
 */
namespace VornZededoz.UI;

/// <summary>A timed effect on an image, which hides its object when it is over.</summary>
public abstract class UIEffectAnimation : Component
{
    protected float m_animationLatency = 1;
    protected float m_animationTimer;
    protected bool m_bAnimation;

    protected LayoutRect m_rectTransform => SceneObject.Rect;

    protected Image m_effectImage => SceneObject.Require<Image>();

    /// <summary>From 0 to 1.</summary>
    protected float Progress => m_animationTimer / m_animationLatency;

    public void StartAnimation(float seconds)
    {
        (m_animationLatency, m_animationTimer, m_bAnimation) = (seconds, 0, true);
        // The timer is already reset, so the hook sees a Progress of 0.
        OnStartAnimation();
    }

    public void StopAnimation()
    {
        (m_animationTimer, m_bAnimation) = (0, false);
        // The hook restores the image before the object is switched off.
        OnEndAnimation();
        SceneObject.SetActive(false);
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStartAnimation() { }

    protected virtual void OnEndAnimation() { }

    protected abstract void OnUpdateAnimation();

    protected override void Created() => OnAwake();

    protected override void FrameStep()
    {
        if (!m_bAnimation)
            return;
        m_animationTimer += Time.Delta;
        // The frame hook sees only a Progress below 1; the final look belongs in OnEndAnimation.
        if (m_animationTimer < m_animationLatency)
            OnUpdateAnimation();
        else
            StopAnimation();
    }
}
