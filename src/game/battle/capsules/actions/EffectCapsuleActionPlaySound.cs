/*
 * Stores the settings of one sound in Initialize and plays it in OnBegin, keeping the channel
 * index that the sound manager returns. The shorter Initialize overloads fill in defaults and end
 * in the longest one.
 */
namespace VornZededoz.Battle;

/// <summary>Plays a battle sound when its group starts. Nothing stops it: a loop goes on.</summary>
public sealed class EffectCapsuleActionPlaySound : EffectCapsuleAction
{
    const CvAudioSource.Type audioSourceType = CvAudioSource.Type.Effect;

    string soundFileName = "";
    KPSoundType soundTag;
    bool loop;
    float volume;

    public int audioSourceIndex { get; private set; }

    public void Initialize(string fileName, float loudness) => Initialize(fileName, loops: false, loudness);

    public void Initialize(string fileName, bool loops = false, float loudness = 1) =>
        Initialize(fileName, KPSoundType.Shot, loops, loudness);

    public void Initialize(string fileName, KPSoundType category, bool loops, float loudness)
    {
        (soundFileName, soundTag, loop, volume) = (fileName, category, loops, loudness);
        // Forgets the channel of an earlier use, so the index names none until OnBegin has run.
        audioSourceIndex = CvSoundManager.NoChannel;
    }

    public override void OnBegin()
    {
        audioSourceIndex = KPSoundManager.Instance.Play(audioSourceType, soundTag, soundFileName, loop);
        // The volume belongs to a channel, so it can be set only once one was given.
        if (audioSourceIndex != CvSoundManager.NoChannel)
            CvSoundManager.Instance.SetVolume(audioSourceIndex, volume);
    }
}
