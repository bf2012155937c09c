/*
 * Started finds the panel and notes the scale, and both must be there before Show runs. FrameStep
 * then counts down and calls the subclass's Refresh, which works out a figure and hands it to Show
 * for scaling and writing.
 */
namespace VornZededoz.Battle;

/// <summary>A damage figure under the battle, refreshed on a timer and drawn smaller when its mark is long.</summary>
public abstract class InfoBottomDamageReadout : Component
{
    CvUISpriteStringPanel panel = null!;
    float remainingUpdateTime;
    float originalScale;

    /// <summary>Seconds between refreshes.</summary>
    public float updateTime { get; init; } = 1;

    protected abstract void Refresh();

    protected override void Started()
    {
        panel = SceneObject.Require<CvUISpriteStringPanel>();
        panel.data = "0";
        originalScale = Transform.LocalScale.X;
    }

    protected override void FrameStep()
    {
        remainingUpdateTime -= Time.Delta;
        // The countdown begins at 0, so the first frame with any elapsed time refreshes at once.
        // Later waits start from the full updateTime and drop any overshoot.
        if (remainingUpdateTime >= 0)
            return;
        remainingUpdateTime = updateTime;
        Refresh();
    }

    protected void Show(double damage)
    {
        // An exponent of 92 keeps full size, 93 to 101 gives 0.94, and 102 gives 0.85.
        var fit = ExpMarkDataTable.Exponent(damage) switch
        {
            > 101 => 0.85f,
            >= 93 => 0.94f,
            _ => 1,
        };
        // Scaling from the stored original keeps repeated calls from shrinking the text further.
        Transform.LocalScale = new(fit * originalScale, fit * originalScale, 1);
        panel.data = ExpMarkDataTable.Instance.ValueToStringWithExponent(damage);
    }
}
