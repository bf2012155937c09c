/*
 * Shows the boss warning with its alarm and takes both away again, with bossWarningAnimation
 * telling whether a warning is up. FrameStep polls WatchBossWarning, which releases the warning
 * when its animation has run out.
 */
namespace VornZededoz.Battle;

// The warning that opens a boss wave.
public sealed partial class ScenePlayManager
{
    /// <summary>Null while no warning is shown.</summary>
    public SceneObject? bossWarningAnimation { get; private set; }

    public void RequestBossWarningAnimation()
    {
        // Ends a warning that is still up, so its alarm is stopped before the new one sounds.
        ReleaseBossWarningAnimation();
        bossWarningAnimation = BossWarningAnimationManager.Instance.warningAnimation;
        bossWarningAnimation.SetActive(true);
        bossWarningAnimation.Require<Animator>().Play(BossWarningAnimationManager.StateName, normalizedTime: 0);
        BattleSounds.Play(BattleSounds.BossAlarm);
    }

    public void ReleaseBossWarningAnimation()
    {
        if (bossWarningAnimation is null)
            return;
        bossWarningAnimation.SetActive(false);
        bossWarningAnimation = null;
        CvSoundManager.Instance.Stop(BattleSounds.BossAlarm);
    }

    void WatchBossWarning()
    {
        // A missing warning or a Length of 0 fails the pattern, so nothing is released then.
        if (bossWarningAnimation?.Require<Animator>() is { Length: > 0, NormalizedTime: >= 1 })
            ReleaseBossWarningAnimation();
    }
}
