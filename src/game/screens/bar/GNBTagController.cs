/*
 * Shows or hides a tag image and runs at most one pulse on it. SetAnimation stops the running
 * routine, which also restores size and colour, before it starts the next, so two pulses never
 * work against each other.
 */
using System.Collections;

namespace VornZededoz.Screens;

public enum GNBTagAnimationType
{
    None,
    Scale,
    AlphaColor,
}

/// <summary>A tag on a button of the bar, which may pulse in size or in opacity.</summary>
public sealed class GNBTagController : Component
{
    const float PulseSeconds = 1;

    public Image m_tagImage = null!;

    Routine? m_currentAnimationRoutine;

    public GNBTagAnimationType animationType { get; private set; }

    /// <summary>Once false, the pulse ends at its next turn.</summary>
    public bool enableAnimation { get; set; } = true;

    public void SetEnable(bool enable)
    {
        m_tagImage.IsEnabled = enable;
        if (!enable)
            DisableAnimationRoutine();
    }

    public void SetImage(Sprite sprite) => m_tagImage.Sprite = sprite;

    public void SetAnimation(GNBTagAnimationType type)
    {
        // Asking again for the current type leaves its pulse running instead of restarting it from
        // the first value.
        if (type == animationType)
            return;
        animationType = type;
        DisableAnimationRoutine();
        m_currentAnimationRoutine = type switch
        {
            GNBTagAnimationType.Scale => StartRoutine(Pulse(1, 1.1f, SetScale)),
            GNBTagAnimationType.AlphaColor => StartRoutine(Pulse(0.5f, 1, alpha => m_tagImage.Alpha = alpha)),
            _ => null,
        };
    }

    public void DisableAnimationRoutine()
    {
        if (m_currentAnimationRoutine is null)
            return;
        m_currentAnimationRoutine.Stop();
        m_currentAnimationRoutine = null;
        // A pulse can be stopped at any point of its swing, so both things it may have altered are
        // put back; white also restores full opacity.
        Transform.LocalScale = Vector3.One;
        m_tagImage.Color = Color.White;
    }

    void SetScale(float scale) => Transform.LocalScale = Transform.LocalScale with { X = scale, Y = scale };

    IEnumerator Pulse(float from, float to, Action<float> apply)
    {
        // Swapping the ends makes each turn start where the last one finished. The sine slows the
        // approach: from 1 to 1.1, half a second gives about 1.07.
        for (; enableAnimation; (from, to) = (to, from))
        {
            for (var time = 0f; time <= PulseSeconds; )
            {
                time += Time.Delta;
                apply(float.Lerp(from, to, float.SinPi(time / PulseSeconds / 2)));
                yield return null;
            }
        }
    }
}
