/*
 * Follows half a sine wave: alpha reaches 1 halfway, and the end hook sets it to 0.
 */
namespace VornZededoz.UI;

/// <summary>A glow that pulses once.</summary>
public class UIGlowEffectOnce : UIEffectAnimation
{
    protected override void OnUpdateAnimation() => m_effectImage.Alpha = float.SinPi(Progress);

    protected override void OnEndAnimation() => m_effectImage.Alpha = 0;
}
