/*
 * Supplies silent defaults for a weapon's sound hooks, so that a subclass overrides just those it
 * has clips for. Overrides go through three helpers that play, look up and stop a clip by its file
 * name.
 */
namespace VornZededoz.Heroes;

// The hero calls these around a run of taps. Most weapons have nothing to play then.
public abstract partial class WeaponNewController
{
    public virtual bool SoundActive() => true;

    public virtual void PlayReadySound() { }

    public virtual void StopReadySound() { }

    public virtual void PlayImmediateAttackSound() { }

    public virtual void PlayTappingAttackLoopingBackground() { }

    public virtual void StopTappingAttackLoopingBackground() { }

    public virtual void StopTappingSound() { }

    public virtual void PlayTappingFinishSound() { }

    protected static void Play(string clip, bool loop = false) =>
        KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Shot, clip, loop);

    /// <summary>
    /// Asks by file name alone, so the answer does not tell which weapon started the clip.
    /// </summary>
    protected static bool IsPlaying(string clip) => CvSoundManager.Instance.IsPlaying(clip);

    protected static void Stop(string clip) => CvSoundManager.Instance.Stop(clip);
}
