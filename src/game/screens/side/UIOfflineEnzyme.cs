/*
 * Pulses a glow on each frame and, when tapped, hands the stored enzyme and gold to the reward
 * popup before having the icon removed.
 */
namespace VornZededoz.Screens;

/// <summary>The glowing side icon that holds what was earned while the player was away.</summary>
public sealed class UIOfflineEnzyme : Component
{
    const float m_animationLatency = 2;

    public double m_enzyme;
    public double m_gold;
    public Image m_glowEffectImage = null!;

    float m_animationTimer;

    public double Enzyme => m_enzyme;
    public double Gold => m_gold;

    public void GetEnzymeClick()
    {
        UIPopupManager.CreateOfflineReward(Enzyme, Gold);
        OfflineController.Instance.RemoveUIOfflineEnzyme();
    }

    protected override void Created() => InfoSideController.Instance.Add(SceneObject);

    protected override void FrameStep()
    {
        m_animationTimer += CvBehaviourObjectManager.deltaTime;
        // Half a sine wave: 0 at the start, full at 1 second and near 0 again at 2, so restarting
        // the timer causes no visible jump.
        if (m_animationTimer < m_animationLatency)
            m_glowEffectImage.Alpha = float.SinPi(m_animationTimer / m_animationLatency);
        else
            m_animationTimer = 0;
    }
}
