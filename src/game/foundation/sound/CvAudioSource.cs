namespace VornZededoz.Foundation;

/// <summary>One sound channel of the <see cref="CvSoundManager"/>.</summary>
public sealed class CvAudioSource(AudioSource m_audioSource)
{
    /// <summary>Which of the player's two switches governs a sound.</summary>
    public enum Type
    {
        None,
        BGM,
        Effect,
    }

    public enum CallBackEvent
    {
        FinishedWithNullData,
        WillBeFinished,
    }

    public delegate void Callback(CvAudioSource sender, CallBackEvent currentEvent, object? additionalData);

    const float FinishLeadSeconds = 0.1f;

    float m_masterVolume = 1;
    float m_volume = 1;
    bool m_bCalledFinished;
    bool m_bStop = true;

    public AudioSource audioSource
    {
        set => m_audioSource = value;
    }

    public bool HasAudioSource => m_audioSource.IsAlive();

    public AudioClip? clip
    {
        get => m_audioSource.Clip;
        set => SetClip(value, value?.Name);
    }

    /// <summary>The name that the clip was played under.</summary>
    public string? ClipName { get; private set; }

    public bool isPlaying => m_audioSource.IsPlaying;

    /// <summary>In seconds.</summary>
    public float length => clip?.Length ?? 0;

    /// <summary>Seconds into the clip.</summary>
    public float time
    {
        get => m_audioSource.Position;
        set => m_audioSource.Position = value;
    }

    public bool loop
    {
        get => m_audioSource.Loop;
        set => m_audioSource.Loop = value;
    }

    /// <summary>The channel's own volume. What is heard is this times the master volume.</summary>
    public float volume
    {
        get => m_volume;
        set
        {
            m_volume = value;
            Volume_Apply();
        }
    }

    public bool mute
    {
        get => m_audioSource.IsMuted;
        set => m_audioSource.IsMuted = value;
    }

    public float pitch
    {
        get => m_audioSource.Pitch;
        set => m_audioSource.Pitch = value;
    }

    /// <summary>Raised once for each start, just before the clip's end.</summary>
    public Callback? callBack { get; set; }

    public Type SoundType { get; set; }

    public void SetClip(AudioClip? newClip, string? name) => (m_audioSource.Clip, ClipName) = (newClip, name);

    public void Play() => Start(from: 0, delay: 0);

    public void PlayAtTime(float time) => Start(from: time, delay: 0);

    public void PlayDelayed(float delay) => Start(from: 0, delay);

    public void PlayOneShot(AudioClip clip, float volume = 1) => m_audioSource.PlayOneShot(clip, volume);

    public void Stop()
    {
        m_bStop = true;
        m_audioSource.Stop();
    }

    public void Pause() => m_audioSource.Pause();

    /// <summary>Goes on from where it was paused.</summary>
    public void UnPause()
    {
        // The plain rule starts a clip that ended by itself again, so every shot heard before a video replays after it.
        if (!m_bStop)
            m_audioSource.Resume();
    }

    public void DestroyAudioSource()
    {
        Stop();
        m_audioSource.Remove();
    }

    public void OnUpdate()
    {
        if (!isPlaying || m_bCalledFinished || time <= length - FinishLeadSeconds)
            return;
        m_bCalledFinished = true;
        callBack?.Invoke(this, CallBackEvent.FinishedWithNullData, null);
    }

    public void ManagerEventHandler(CvSoundManager sender, CvSoundManager.ManagerEvent managerEvent, object? data)
    {
        if (managerEvent != CvSoundManager.ManagerEvent.MasterVolumeChangedWithVolume || data is not float master)
            return;
        m_masterVolume = master;
        Volume_Apply();
    }

    public void Volume_Apply() => m_audioSource.Volume = m_masterVolume * m_volume;

    internal void Start(float from, float delay)
    {
        m_audioSource.Stop();
        time = from;
        m_audioSource.Play(delay);
        m_bCalledFinished = m_bStop = false;
    }
}
