/*
 * Setting StartAnimation to true rewinds two timers; FrameStep then runs the waiting timer up and,
 * once that has passed its limit, the fade timer down to zero, where the object is hidden.
 */
namespace VornZededoz.UI;

/// <summary>A message that stays for a moment, fades with all its pictures and texts, and hides.</summary>
public class UIInfoMessage : Component
{
    public float m_waitingTimeValue = 1;
    public float m_alphaAnimationTimeValue = 2;

    readonly List<Graphic> graphics = [];
    float m_waitingTimer;
    float m_alphaAnimationTimer;

    /// <summary>True restarts the message; false stops it where it is.</summary>
    public bool StartAnimation
    {
        get;
        set
        {
            if (value)
                Rewind();
            field = value;
        }
    }

    public void Initalize()
    {
        StartAnimation = false;
        Rewind();
    }

    public void SetAlphaAllComponent(float alpha)
    {
        foreach (var graphic in graphics)
            graphic.Alpha = alpha;
    }

    protected virtual void OnAwake() { }

    protected override void Created()
    {
        graphics.Clear();
        // Gathered once, so pictures and texts added later do not fade.
        SceneObject.CollectInChildren(graphics);
        OnAwake();
    }

    protected override void FrameStep()
    {
        if (!StartAnimation || (m_waitingTimer += Time.Delta) <= m_waitingTimeValue)
            return;
        m_alphaAnimationTimer -= Time.Delta;
        // A quarter of a sine wave: in a fade of 2 seconds, 2 left gives 1, 1 left gives about
        // 0.71, and the end gives 0.
        if (m_alphaAnimationTimer > 0)
            SetAlphaAllComponent(float.SinPi(m_alphaAnimationTimer / m_alphaAnimationTimeValue / 2));
        else
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Without this, a message shown again with StartAnimation still true would be hidden at its
    /// next frame step.
    /// </summary>
    void Rewind()
    {
        (m_waitingTimer, m_alphaAnimationTimer) = (0, m_alphaAnimationTimeValue);
        SetAlphaAllComponent(1);
    }
}
