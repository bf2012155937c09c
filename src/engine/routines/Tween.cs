/*
 * Advances a fraction by the frame's time and hands it, eased, to a callback. TweenRunner steps
 * its tweens and drops those that are over; as a Wait, a tween can also be yielded by a routine.
 */
namespace VornZededoz.Engine;

/// <summary>A value eased from 0 to 1. It ends early when its owner is destroyed.</summary>
public sealed class Tween : Wait
{
    readonly Component owner;
    readonly Action advance;
    Action? completed;
    double elapsed;
    bool isOver;

    internal Tween(Component owner, float seconds, Action<float> apply, Func<float, float> ease)
    {
        this.owner = owner;
        advance = () =>
        {
            elapsed += Time.Delta;
            // The last call passes exactly 1 to the easing, whatever the overshoot. A duration of
            // zero is over at the first step, before any division.
            isOver = elapsed >= seconds - Time.Tolerance;
            apply(ease(isOver ? 1 : (float)(elapsed / seconds)));
            if (isOver)
                completed?.Invoke();
        };
    }

    public override bool IsOver => isOver || owner.IsDestroyed;

    /// <summary>Calls after the last value, unless the tween is stopped first.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    public void Stop() => isOver = true;

    internal void Step()
    {
        // When Guard.Run returns false the tween ends there instead of repeating the call every
        // frame.
        if (!IsOver && !Guard.Run(advance))
            Stop();
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Step()
    {
        // The count is taken first, so a tween started by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Step();
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
