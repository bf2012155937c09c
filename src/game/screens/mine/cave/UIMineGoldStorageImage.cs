namespace VornZededoz.Screens;

/// <summary>The heap of gold in the cart, which grows in three steps and glows when the storage is full.</summary>
public sealed class UIMineGoldStorageImage : Component
{
    public enum SpriteIndex
    {
        Gold10,
        Gold50,
        Gold100,
        None,
    }

    public Sprite[] m_spriteImage = [];

    Image m_goldImage = null!;
    UIMineGoldGlow? m_goldGlow;

    public SpriteIndex m_currentState { get; private set; } = SpriteIndex.None;

    public void SetGoldState(float share)
    {
        if (m_goldGlow is null)
            return;
        m_currentState = share switch
        {
            >= 1 => SpriteIndex.Gold100,
            >= 0.5f => SpriteIndex.Gold50,
            >= 0.1f => SpriteIndex.Gold10,
            _ => SpriteIndex.None,
        };
        m_goldImage.IsEnabled = m_currentState != SpriteIndex.None;
        if (m_goldImage.IsEnabled)
            m_goldImage.Sprite = m_spriteImage[(int)m_currentState];
        // Showing the glow starts its pulse afresh; one that shows already goes on.
        m_goldGlow.SceneObject.SetActive(m_currentState == SpriteIndex.Gold100);
    }

    protected override void Created()
    {
        m_goldImage = SceneObject.Require<Image>();
        m_goldGlow = SceneObject.GetInChildren<UIMineGoldGlow>(includeInactive: true);
        m_goldImage.IsEnabled = false;
        m_goldGlow?.SceneObject.SetActive(false);
    }

    /// <summary>Unlike the screen's bar, the heap follows the storage while the screen stays open.</summary>
    protected override void FrameStep() => SetGoldState(UIMineManager.Instance.StorageFillFraction);
}

/// <summary>A glow that pulses for as long as it shows.</summary>
public sealed class UIMineGoldGlow : UISpriteAnimator
{
    float m_startAlpha;
    float m_endAlpha = 1;

    public void PlayGlowAnimation() => PlayImageAlphaAnimation(1, m_startAlpha, m_endAlpha);

    protected override void OnAwake() =>
        Callback += (_, tween) =>
        {
            if (tween != EventAnimation.AnimationEnd)
                return;
            (m_startAlpha, m_endAlpha) = (m_endAlpha, m_startAlpha);
            PlayGlowAnimation();
        };

    // Plainly the pulse restarts only on entering a full storage, so reopening the screen while full freezes the glow.
    protected override void Enabled() => PlayGlowAnimation();
}
