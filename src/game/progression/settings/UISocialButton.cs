/*
 * Fades a glow in and out along half a sine wave while bGetGiftMode is set. FrameStep runs the
 * timer, and Started switches the mode off and hides the gift count.
 */
namespace VornZededoz.Progression;

/// <summary>A social button that pulses while gifts are waiting.</summary>
public sealed class UISocialButton : Component
{
    public UIImageText m_giftCountImage = null!;
    public Image m_glowEffectImage = null!;
    public bool bGetGiftMode;

    /// <summary>Seconds from one pulse to the next.</summary>
    public float m_animationLatency = 1.5f;

    float m_animationTimer;

    public void OnButtonClicked() =>
        TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.Etc);

    protected override void Started()
    {
        m_giftCountImage.SceneObject.SetActive(false);
        bGetGiftMode = false;
        m_glowEffectImage.Alpha = 0;
    }

    protected override void FrameStep()
    {
        m_animationTimer += Time.Delta;
        // At 0.75 s of 1.5 the sine peaks at 1. Once the timer reaches 1.5 the other branch resets
        // it, and the next pulse starts from 0.
        if (bGetGiftMode && m_animationTimer < m_animationLatency)
            m_glowEffectImage.Alpha = MathF.Sin(m_animationTimer / m_animationLatency * MathF.PI);
        else
            m_animationTimer = 0;
    }
}
