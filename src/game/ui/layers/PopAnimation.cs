using System.Collections;

namespace VornZededoz.UI;

/// <summary>How screens and popups come and go: they swell a little past their size on the way.</summary>
static class PopAnimation
{
    const float Seconds = 0.3f;
    const float Span = 110 * MathF.PI / 180;

    /// <summary>1 / sin 110°, so that the curve ends at the full size.</summary>
    const float Overshoot = 1.0641f;

    /// <summary>Grows a transform to the scale that it has now, or shrinks it from there to nothing.</summary>
    public static IEnumerator Play(Transform target, bool grows, Action finished)
    {
        var fullScale = target.LocalScale;
        for (var time = Time.Delta; time < Seconds; time += Time.Delta)
        {
            Pose(time / Seconds);
            yield return null;
        }
        Pose(1);
        finished();

        void Pose(float progress) =>
            target.LocalScale = fullScale * MathF.Sin((grows ? progress : 1 - progress) * Span) * Overshoot;
    }
}
