namespace VornZededoz.UI;

/// <summary>The mark on a button that leads to something new. It blinks in and fades out.</summary>
public sealed class UINotificationTag : UISpriteAnimator
{
    const float BlinkSeconds = 2;
    const float BlinkDegrees = 450;
    const float FadeSeconds = 1;

    bool m_bAttached;

    public void PlayAnimation()
    {
        m_bAttached = true;
        PlayImageAlphaAnimation(BlinkSeconds, 0, 1, startAngle: 0, BlinkDegrees);
    }

    public void PlayDisappearAnimation()
    {
        m_bAttached = false;
        StopAnimation();
        PlayImageAlphaAnimation(FadeSeconds, 1, 0);
    }

    public void AnimEventCallback(UISpriteAnimator animator, EventAnimation animationEvent)
    {
        if (animationEvent == EventAnimation.AnimationEnd && !m_bAttached)
            SceneObject.SetActive(false);
    }

    public void SetAlphaColor(float alpha) => m_image.Alpha = alpha;

    protected override void OnAwake() => m_callback = AnimEventCallback;

    protected override void Enabled()
    {
        if (m_bAttached)
            SetAlphaColor(1);
    }

    protected override void Disabled()
    {
        if (!m_bAttached)
            SetAlphaColor(0);
    }
}
