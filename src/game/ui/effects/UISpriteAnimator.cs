/*
 * Turns a time, two end values and a stretch of the sine into a routine that sets alpha, scale or
 * position once a frame. The Play methods start such a routine here, while the ImageAnimation
 * overloads only build it. All of them run through Sweep, which reports the start and the end to
 * one shared callback. That callback is not told which tween is meant, so a listener must keep
 * track itself.
 */
using System.Collections;

namespace VornZededoz.UI;

/// <summary>Sine-eased tweens of an image. Each is a routine, and several may run at once.</summary>
public class UISpriteAnimator : Component
{
    /// <summary>
    /// From 0 to 90 degrees the sine rises from 0 to 1, quickly and then slowly: at half the time a
    /// tween has covered about 71% of its way.
    /// </summary>
    const float QuarterTurn = 90;

    public EventCallback? m_callback;

    public delegate void EventCallback(UISpriteAnimator animator, EventAnimation animationEvent);

    public delegate void ProcessingAnimationData(float value);

    public delegate void ProcessingAnimationDataWithVector3(Vector3 value);

    public enum EventAnimation
    {
        AnimationStart,
        AnimationEnd,
    }

    public Image m_image => SceneObject.Require<Image>();

    public LayoutRect rectTransform => SceneObject.Rect;

    /// <summary>
    /// Reads and writes the same field as m_callback, so assigning it replaces the listeners set
    /// before.
    /// </summary>
    public EventCallback? Callback
    {
        get => m_callback;
        set => m_callback = value;
    }

    public void PlayImageAlphaAnimation(float time, float start, float end) =>
        StartRoutine(ImageAnimation(time, start, end, SetAlpha));

    public void PlayImageAlphaAnimation(float time, float start, float end, float startAngle, float angleSpan) =>
        StartRoutine(ImageAnimation(time, start, end, startAngle, angleSpan, SetAlpha));

    /// <summary>
    /// Keeps the depth scale and changes the other two together.
    /// </summary>
    public void PlayImageScaleAnimation(float time, float start, float end) =>
        StartRoutine(
            ImageAnimation(time, start, end, scale => Transform.LocalScale = new(scale, scale, Transform.LocalScale.Z))
        );

    /// <summary>Moves it up or down.</summary>
    public void PlayImagePositionAnimation(float time, float start, float end) =>
        StartRoutine(
            ImageAnimation(time, start, end, y => Transform.LocalPosition = Transform.LocalPosition with { Y = y })
        );

    public void PlayImagePositionAnimation(float time, Vector3 start, Vector3 end) =>
        StartRoutine(ImageAnimation(time, start, end, position => Transform.LocalPosition = position));

    /// <summary>
    /// A stopped tween stays at the value it had reached and does not report AnimationEnd.
    /// </summary>
    public void StopAnimation() => StopAllRoutines();

    /// <summary>A tween for any component to run. It still reports to this one's listeners.</summary>
    public IEnumerator ImageAnimation(float time, float start, float end, ProcessingAnimationData apply) =>
        Sweep(time, 0, QuarterTurn, sine => apply(float.Lerp(start, end, sine)), endsExactly: false);

    /// <summary>A tween along any stretch of the sine, in degrees.</summary>
    public IEnumerator ImageAnimation(
        float time,
        float start,
        float end,
        float startAngle,
        float angleSpan,
        ProcessingAnimationData apply
    ) => Sweep(time, startAngle, angleSpan, sine => apply(float.Lerp(start, end, sine)), endsExactly: true);

    public IEnumerator ImageAnimation(
        float time,
        Vector3 start,
        Vector3 end,
        ProcessingAnimationDataWithVector3 apply
    ) => Sweep(time, 0, QuarterTurn, sine => apply(Vector3.Lerp(start, end, sine)), endsExactly: true);

    protected virtual void OnAwake() { }

    protected override void Created() => OnAwake();

    void SetAlpha(float alpha) => m_image.Alpha = alpha;

    /// <summary>
    /// An iterator: nothing here, the start event included, runs until the routine is first
    /// advanced.
    /// </summary>
    IEnumerator Sweep(float seconds, float startAngle, float angleSpan, Action<float> apply, bool endsExactly)
    {
        m_callback?.Invoke(this, EventAnimation.AnimationStart);
        // The time is checked before the frame is added, so the last pass runs beyond the end. On
        // a quarter turn that costs little, because the sine is flat near 90 degrees.
        for (var elapsed = 0f; elapsed <= seconds; )
        {
            elapsed += Time.Delta;
            apply(SineAt(elapsed / seconds));
            yield return null;
        }
        // On a wide sweep the overshoot shows: 0.2 s too much in a 2 s sweep of 450 degrees adds
        // 45 degrees, and the sine reads 0.71 where it should end at 1.
        if (endsExactly)
            apply(SineAt(1));
        // Comes after the last value is applied, so a listener may hide the object or start
        // another tween.
        m_callback?.Invoke(this, EventAnimation.AnimationEnd);
        yield return null;

        // SinPi takes half turns, hence the division by 180: a start of 0, a span of 450 and a
        // progress of 0.2 give 90 degrees, or 0.5, and a sine of 1.
        float SineAt(float progress) => float.SinPi((startAngle + progress * angleSpan) / 180);
    }
}
