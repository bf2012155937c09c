/*
 * Plays sounds through one source for music, one for speech and a list of effect sources that
 * grows on demand. The three play methods look up their clip through ResourceManager and hand it
 * to the shared Play helper, but do nothing while mIsPause is set. Volumes live both in fields and
 * in Preferences. Created reads them before it attaches the two fixed sources, and Started applies
 * them again through the setters, which also writes them back.
 */
using System.Collections;

namespace EM;

/// <summary>Plays bundled clips: one piece of music, one spoken line, and any number of effects.</summary>
public sealed class AudioManager : Component
{
    const string MusicVolumeKey = "MusicVolume";
    const string EffectVolumeKey = "EffectVolume";

    static readonly SingletonSlot<AudioManager> mInstance = new();

    readonly AudioSource AudioSourceNpcSpeak = new();
    readonly AudioSource AudioSourceMainMusic = new() { Loop = true };
    /// <summary>
    /// A channel is added when none is idle, then kept and reused.
    /// </summary>
    readonly List<AudioSource> AudioSourceEffect = [];
    string mBgMusicName = "";
    bool mIsPause;
    /// <summary>
    /// The full level. Ducking lowers only the source's volume, so this stays as the value to
    /// return to.
    /// </summary>
    float mMuiscVolume;
    float mEffectVolume;

    public static AudioManager Instance => mInstance.Value;

    static Preferences Preferences => World.Current.Preferences;

    public float GetMusicVolume() => mMuiscVolume;

    public float GetEffectVolume() => mEffectVolume;

    public void SetMusicVolume(float vValue = 1)
    {
        Store(MusicVolumeKey, vValue);
        AudioSourceMainMusic.Volume = mMuiscVolume = vValue;
    }

    /// <summary>Speech follows from its next line.</summary>
    public void SetEffectVolume(float vValue = 1)
    {
        Store(EffectVolumeKey, vValue);
        mEffectVolume = vValue;
        foreach (var channel in AudioSourceEffect)
            channel.Volume = vValue;
    }

    public void SetVolume(float vValue = 1)
    {
        SetEffectVolume(vValue);
        SetMusicVolume(vValue);
    }

    /// <summary>The music that was started last is not started again.</summary>
    public void PlayMusic(string nName, bool nIsLoop = true)
    {
        if (mIsPause || nName == mBgMusicName || Clip("Music", nName) is not { } clip)
            return;
        AudioSourceMainMusic.Loop = nIsLoop;
        Play(AudioSourceMainMusic, clip);
        // Recorded only once a clip was found, so a failed request leaves both the current music
        // and its name in place.
        mBgMusicName = nName;
    }

    /// <param name="decreaseMusicRate">Below 1, the share of its volume that the music keeps meanwhile.</param>
    public void PlayEffect(string nName, float decreaseMusicRate = 1)
    {
        if (mIsPause || nName == "" || Clip("Effect", nName) is not { } clip)
            return;
        if (decreaseMusicRate < 1)
        {
            // Ends an earlier duck, whose restore would otherwise raise the music while this clip
            // is still playing.
            StopAllRoutines();
            StartRoutine(DuckMusic(decreaseMusicRate, clip.Length));
        }
        Play(AudioSourceEffect.Find(channel => !channel.IsPlaying) ?? AddEffectChannel(), clip);
    }

    /// <summary>
    /// There is a single source for speech, so a new line cuts off the one before it.
    /// </summary>
    public void PlaySpeak(string vName)
    {
        if (mIsPause || vName == "")
            return;
        if (Clip("Speak", vName) is not { } clip)
        {
            Log.Warning($"[AudioManager] not found {vName}");
            return;
        }
        AudioSourceNpcSpeak.Volume = mEffectVolume;
        Play(AudioSourceNpcSpeak, clip);
    }

    /// <summary>
    /// Leaves mIsPause alone, so unlike after Pause, new music can still start.
    /// </summary>
    public void PauseMusic() => AudioSourceMainMusic.Pause();

    public void UnPauseMusic() => AudioSourceMainMusic.Resume();

    public void PauseEffect() => AudioSourceEffect.ForEach(channel => channel.Pause());

    public void UnPauseEffect() => AudioSourceEffect.ForEach(channel => channel.Resume());

    /// <summary>Speech goes on. Requests are dropped until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        mIsPause = true;
        PauseMusic();
        PauseEffect();
    }

    public void UnPause()
    {
        mIsPause = false;
        UnPauseMusic();
        UnPauseEffect();
    }

    protected override void Created()
    {
        AudioSourceMainMusic.Volume = mMuiscVolume = Preferences.GetFloat(MusicVolumeKey, 1);
        mEffectVolume = Preferences.GetFloat(EffectVolumeKey, 1);
        SceneObject.With(AudioSourceNpcSpeak, AudioSourceMainMusic);
    }

    protected override void Started()
    {
        SetMusicVolume(Preferences.GetFloat(MusicVolumeKey, 1));
        SetEffectVolume(Preferences.GetFloat(EffectVolumeKey, 1));
    }

    /// <summary>
    /// An effect named click is sought at Sound/Effect/click. The cache remembers failures, so a
    /// clip that was missing once stays missing.
    /// </summary>
    static AudioClip? Clip(string folder, string name) =>
        ResourceManager.Instance.LoadFromCache<AudioClip>($"Sound/{folder}/{name}");

    static void Store(string key, float volume)
    {
        Preferences.Set(key, volume);
        Preferences.Save();
    }

    static void Play(AudioSource channel, AudioClip clip)
    {
        channel.Stop();
        channel.Clip = clip;
        channel.Play();
    }

    AudioSource AddEffectChannel()
    {
        var channel = SceneObject.Add(new AudioSource { Volume = mEffectVolume });
        AudioSourceEffect.Add(channel);
        return channel;
    }

    /// <summary>
    /// With a music volume of 0.8 and a rate of 0.5, the source plays at 0.4 for the clip's length,
    /// then at 0.8 again.
    /// </summary>
    IEnumerator DuckMusic(float rate, float seconds)
    {
        AudioSourceMainMusic.Volume = mMuiscVolume * rate;
        yield return Wait.Seconds(seconds);
        // The field is read after the wait, so a volume set in the meantime is respected.
        AudioSourceMainMusic.Volume = mMuiscVolume;
    }
}
