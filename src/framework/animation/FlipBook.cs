/*
 * Keeps the clock and the frame index, while subclasses supply the frame count and show the new
 * frame in Advanced.
 */
namespace EM.AnimationHelpers;

/// <summary>Shows frames in turn, at most one a step.</summary>
public abstract class FlipBook : DrawTimeAnimation
{
    protected const string NoSpriteError = "[SpriteSheetAnimation] null sprite";

    double t;

    /// <summary>Seconds a frame.</summary>
    public float intervalTime { get; set; } = 1f / 30;

    public int idx { get; protected set; }

    protected abstract int FrameCount { get; }

    protected abstract void Advanced();

    protected override void Enabled() => t = Time.SinceStart;

    protected override void DrawStep()
    {
        // The zero check also guards the remainder below.
        if (Time.SinceStart <= t + intervalTime || FrameCount == 0)
            return;
        // Counts from now, so time overrun is dropped and a long gap still moves one frame.
        t = Time.SinceStart;
        idx = (idx + 1) % FrameCount;
        Advanced();
    }
}
