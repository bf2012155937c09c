namespace VornZededoz.Foundation;

// The set of channels. A channel's place in the list is the index that the play operations return.
public sealed partial class CvSoundManager
{
    public delegate void FindAudioSource(CvAudioSource audioSource);

    const int m_BeginAudioSourcesCount = 20;

    static readonly PerWorld<int> maxAudioSourcesCount = new(() => 32);

    readonly List<CvAudioSource> m_audioSources = [];

    /// <summary>The set stops growing at this many channels.</summary>
    public static int MaxAudioSourcesCount
    {
        get => maxAudioSourcesCount.Value;
        set => maxAudioSourcesCount.Value = value;
    }

    public IReadOnlyList<CvAudioSource> AudioSources => m_audioSources;

    public int GetAudioSourceCount() => m_audioSources.Count;

    /// <summary>Adds all of the channels, unless the set is full already.</summary>
    public void AddAudioSource(int count)
    {
        if (m_audioSources.Count >= MaxAudioSourcesCount)
            return;
        for (var i = 0; i < count; i++)
            CreateBIAudioSource(SceneObject.Add<AudioSource>());
    }

    /// <summary>The new channel's master factor is 1 until the master volume is next set.</summary>
    public CvAudioSource CreateBIAudioSource(AudioSource source)
    {
        var channel = new CvAudioSource(source);
        AddManagerCallback(channel.ManagerEventHandler);
        m_audioSources.Add(channel);
        return channel;
    }

    /// <summary>Removes channels from the front.</summary>
    public void RemoveAudioSource(int count)
    {
        foreach (var channel in m_audioSources[..count])
        {
            RemoveManagerCallback(channel.ManagerEventHandler);
            m_audioSources.Remove(channel);
            channel.DestroyAudioSource();
        }
    }

    public CvAudioSource? GetNotPlayingAudioSource() => GetNotPlayingAudioSource(out _);

    public CvAudioSource? GetNotPlayingAudioSource(out int index) =>
        GetAudioSource(index = m_audioSources.FindIndex(static channel => !channel.isPlaying));

    public CvAudioSource? GetAudioSource(int index) => m_audioSources.Valid(index) ? m_audioSources[index] : null;

    /// <summary>The first channel that holds the clip, playing or not.</summary>
    public CvAudioSource? GetAudioSource(string clipFileName)
    {
        foreach (var channel in m_audioSources)
        {
            if (channel.ClipName == clipFileName)
                return channel;
        }
        return null;
    }

    public CvAudioSource[] GetAudioSourceArrayByClipName(string clipFileName, FindAudioSource? callback = null) =>
        [.. m_audioSources.Where(channel => channel.ClipName == clipFileName)];

    public void FindAudioSourceArrayWithProcessRoutine(string clipFileName, FindAudioSource callback) =>
        ForClip(clipFileName, callback, static (channel, callback) => callback(channel));

    // The value is passed in, not captured, because every battle sound comes through here.
    void ForClip<T>(string clipFileName, T value, Action<CvAudioSource, T> apply)
    {
        for (var i = 0; i < m_audioSources.Count; i++)
        {
            if (m_audioSources[i].ClipName == clipFileName)
                apply(m_audioSources[i], value);
        }
    }

    void ForType(CvAudioSource.Type soundType, Action<CvAudioSource> apply) =>
        m_audioSources.FindAll(channel => channel.SoundType == soundType).ForEach(apply);
}
