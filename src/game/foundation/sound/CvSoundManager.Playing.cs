using SoundType = VornZededoz.Foundation.CvAudioSource.Type;

namespace VornZededoz.Foundation;

// The forms without an index take the first idle channel and return its index, also when a switch keeps the sound
// silent. Only Play sets the pitch; the others keep the channel's.
public sealed partial class CvSoundManager
{
    /// <summary>The index returned when there is no idle channel or no such clip.</summary>
    public const int NoChannel = -1;

    public int Play(SoundType soundType, string clipFileName, bool bLoop = false, float pitch = 1)
    {
        if (SettingPlayAudioSource(clipFileName, bLoop, out var index) is not null)
            Play(index, soundType, clipFileName, bLoop, pitch);
        return index;
    }

    public int Play(SoundType soundType, string clipFileName, float volume, bool bLoop = false, float pitch = 1)
    {
        var index = Play(soundType, clipFileName, bLoop, pitch);
        GetAudioSource(index)?.volume = volume;
        return index;
    }

    public int PlayAtTime(SoundType soundType, string clipFileName, float timePoint, bool bLoop)
    {
        if (SettingPlayAudioSource(clipFileName, bLoop, out var index) is not null)
            PlayAtTime(index, soundType, clipFileName, timePoint, bLoop);
        return index;
    }

    public int PlayDelay(SoundType soundType, string clipFileName, float delay, bool bLoop)
    {
        if (SettingPlayAudioSource(clipFileName, bLoop, out var index) is not null)
            PlayDelay(index, soundType, clipFileName, delay, bLoop);
        return index;
    }

    public void Play(int audioSourceIndex, SoundType soundType, string clipFileName, bool bLoop, float pitch) =>
        Start(audioSourceIndex, soundType, clipFileName, bLoop, pitch);

    public void PlayAtTime(
        int audioSourceIndex,
        SoundType soundType,
        string clipFileName,
        float timePoint,
        bool bLoop
    ) => Start(audioSourceIndex, soundType, clipFileName, bLoop, from: timePoint);

    public void PlayDelay(int audioSourceIndex, SoundType soundType, string clipFileName, float delay, bool bLoop) =>
        Start(audioSourceIndex, soundType, clipFileName, bLoop, delay: delay);

    /// <summary>Lays a clip over a channel, whatever the switches say.</summary>
    public void PlayOneShot(int audioSourceIndex, string clipFileName, float volumScale = 1) =>
        m_audioSources[audioSourceIndex].PlayOneShot(RequireClip(clipFileName), volumScale);

    /// <summary>Gives the clip to the first idle channel, adding one when all are busy and there is room.</summary>
    public CvAudioSource? SettingPlayAudioSource(string clipFileName, bool bLoop, out int index)
    {
        if (GetNotPlayingAudioSource() is null)
            AddAudioSource(1);
        if (GetNotPlayingAudioSource(out index) is { } channel && FindClip(clipFileName) is { } clip)
        {
            // Plainly a sound keeps the volume of the channel's last, which may have been turned down behind a screen.
            channel.volume = 1;
            channel.loop = bLoop;
            channel.SetClip(clip, clipFileName);
            return channel;
        }
        index = NoChannel;
        return null;
    }

    internal void Start(
        int index,
        SoundType soundType,
        string clipFileName,
        bool loop,
        float? pitch = null,
        float from = 0,
        float delay = 0
    )
    {
        var channel = m_audioSources[index];
        channel.SetClip(RequireClip(clipFileName), clipFileName);
        channel.SoundType = soundType;
        channel.loop = loop;
        channel.pitch = pitch ?? channel.pitch;

        if (CheckPlayableSoundType(soundType))
            channel.Start(from, delay);

        if (soundType == SoundType.BGM && loop)
            m_reserveSoundList.AddIfDoesNotContain(clipFileName);
    }
}
