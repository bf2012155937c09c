/*
 * Drives a badge through two alpha tweens of its base class and hides the object when the second
 * ends. The end event is the same for both tweens, so a flag set before each one tells them apart.
 */
namespace VornZededoz.UI;

/// <summary>The mark on a button that leads to something new. It blinks in and fades out.</summary>
public sealed class UINotificationTag : UISpriteAnimator
{
    const float BlinkSeconds = 2;
    const float BlinkDegrees = 450;
    const float FadeSeconds = 1;

    /// <summary>The running tween is the fade-out.</summary>
    bool m_disappearAnimation;
    bool m_bAttached;

    public void PlayAnimation()
    {
        m_disappearAnimation = false;
        // 450 degrees are one and a quarter turns, so the sine peaks after 0.4 s, dips below 0,
        // and ends on a peak with the badge opaque.
        PlayImageAlphaAnimation(BlinkSeconds, 0, 1, startAngle: 0, BlinkDegrees);
        m_bAttached = true;
    }

    public void PlayDisappearAnimation()
    {
        m_disappearAnimation = true;
        // A blink still running would write the alpha against the fade.
        StopAnimation();
        PlayImageAlphaAnimation(FadeSeconds, 1, 0);
        m_bAttached = false;
    }

    public void AnimEventCallback(UISpriteAnimator animator, EventAnimation animationEvent)
    {
        if (animationEvent == EventAnimation.AnimationEnd && m_disappearAnimation)
            SceneObject.SetActive(false);
    }

    public void SetAlphaColor(float alpha) => m_image.Alpha = alpha;

    protected override void OnAwake() => m_callback = AnimEventCallback;

    protected override void Enabled()
    {
        // A badge switched off in mid-blink comes back opaque.
        if (m_bAttached)
            SetAlphaColor(1);
    }

    protected override void Disabled()
    {
        if (!m_bAttached)
            SetAlphaColor(0);
    }
}
