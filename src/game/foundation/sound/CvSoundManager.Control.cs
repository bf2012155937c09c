/*
 * Reads and changes the playback of channels chosen by index, by clip name, by sound type or all
 * at once. The index forms go straight to the list and throw when the index is out of range,
 * NoChannel included, so check the result of a play call first. The name forms accept a name that
 * no channel holds: a command then does nothing. A channel keeps its clip name after it stops, so
 * a name can reach idle channels too.
 */
namespace VornZededoz.Foundation;

// By clip name, a question goes to the first channel that holds the clip and a command to all of them.
public sealed partial class CvSoundManager
{
    /// <summary>
    /// Lets a caller tell a clip that no channel holds from one at time 0 or volume 0.
    /// </summary>
    const float NoAnswer = -1;

    public bool IsPlaying(int index) => m_audioSources[index].isPlaying;

    public bool IsPlaying(string clipFileName) => GetAudioSource(clipFileName)?.isPlaying ?? false;

    public float GetAudioTime(int index) => m_audioSources[index].time;

    public float GetAudioTime(string clipFileName) => GetAudioSource(clipFileName)?.time ?? NoAnswer;

    public void SetAudioTime(int index, int time) => m_audioSources[index].time = time;

    public void SetAudioTime(string clipFileName, int time) =>
        ForClip(clipFileName, time, static (channel, time) => channel.time = time);

    public float GetVolume(int index) => m_audioSources[index].volume;

    public float GetVolume(string clipFileName) => GetAudioSource(clipFileName)?.volume ?? NoAnswer;

    /// <summary>
    /// With a master factor of 0.5, a value of 0.5 is heard at 0.25. SettingPlayAudioSource puts it
    /// back to 1 when it next picks the channel.
    /// </summary>
    public void SetVolume(int index, float volume) => m_audioSources[index].volume = volume;

    public void SetVolume(string clipFileName, float volume) =>
        ForClip(clipFileName, volume, static (channel, volume) => channel.volume = volume);

    public void Pause(int index) => m_audioSources[index].Pause();

    public void Pause(string clipFileName) =>
        FindAudioSourceArrayWithProcessRoutine(clipFileName, channel => channel.Pause());

    public void UnPause(int index) => m_audioSources[index].UnPause();

    public void UnPause(string clipFileName) =>
        FindAudioSourceArrayWithProcessRoutine(clipFileName, channel => channel.UnPause());

    /// <summary>Also forgets the channel's clip as music to play again.</summary>
    public void Stop(int index)
    {
        m_audioSources[index].Stop();
        // The name outlives the stop. Were it left in the list, looping music stopped here would
        // start again when music is next switched on.
        if (m_audioSources[index].ClipName is { } name)
            m_reserveSoundList.Remove(name);
    }

    /// <summary>Also forgets the clip as music to play again.</summary>
    public void Stop(string clipFileName)
    {
        FindAudioSourceArrayWithProcessRoutine(clipFileName, channel => channel.Stop());
        m_reserveSoundList.Remove(clipFileName);
    }

    /// <summary>
    /// Starting a sound does not clear this, so later sounds on the channel stay muted too.
    /// </summary>
    public void Mute(int index, bool value) => m_audioSources[index].mute = value;

    public void Mute(string clipFileName, bool value) =>
        ForClip(clipFileName, value, static (channel, value) => channel.mute = value);

    public void Loop(int index, bool value) => m_audioSources[index].loop = value;

    public void Loop(string clipFileName, bool value) =>
        ForClip(clipFileName, value, static (channel, value) => channel.loop = value);

    /// <summary>Adds to the channel's finish callback.</summary>
    public void SetAudioSourceCallBack(int index, CvAudioSource.Callback callback) =>
        m_audioSources[index].callBack += callback;

    /// <summary>Replaces the finish callbacks.</summary>
    public void SetAudioSourceCallBack(string clipFileName, CvAudioSource.Callback callback) =>
        ForClip(clipFileName, callback, static (channel, callback) => channel.callBack = callback);

    public void PauseAll() => m_audioSources.ForEach(channel => channel.Pause());

    public void UnPauseAll() => m_audioSources.ForEach(channel => channel.UnPause());

    public void StopAll() => m_audioSources.ForEach(channel => channel.Stop());

    public void MuteAll(bool value) => m_audioSources.ForEach(channel => channel.mute = value);

    public void PauseByType(CvAudioSource.Type soundType) => ForType(soundType, channel => channel.Pause());

    public void UnPauseByType(CvAudioSource.Type soundType) => ForType(soundType, channel => channel.UnPause());

    /// <summary>
    /// Leaves the reserve list alone, because IsEnableBGMPlay stops the music through here and
    /// later replays it from that list.
    /// </summary>
    public void StopByType(CvAudioSource.Type soundType) => ForType(soundType, channel => channel.Stop());

    public void MuteByType(CvAudioSource.Type soundType, bool value) =>
        ForType(soundType, channel => channel.mute = value);
}
