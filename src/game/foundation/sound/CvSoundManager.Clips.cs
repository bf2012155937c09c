namespace VornZededoz.Foundation;

// The clip cache, keyed by file name.
public sealed partial class CvSoundManager
{
    readonly Dictionary<string, AudioClip> m_audioClips = [];

    /// <summary>A name that is not a sound clip leaves the cache as it is.</summary>
    public void LoadAudioClip(string clipFileName) => Cache(clipFileName, CvAssetsLoader.Instance.Load(clipFileName));

    public void LoadAudioClip(string clipFileName, CvAssetsLocation loadLocation) =>
        Cache(clipFileName, CvAssetsLoader.Instance.Load(clipFileName, loadLocation));

    public void UnloadAudioClip(string clipFileName)
    {
        if (m_audioClips.Remove(clipFileName, out var clip))
            clip.Unload();
    }

    /// <summary>In seconds. The clip must be cached.</summary>
    public float GetAudioClipLength(string clipFileName) => m_audioClips[clipFileName].Length;

    public void StopAllAndUnloadData()
    {
        foreach (var channel in m_audioSources)
        {
            channel.Stop();
            if (channel.ClipName is { } name)
                UnloadAudioClip(name);
            channel.clip = null;
        }
    }

    /// <summary>The cached clip, loaded first if need be.</summary>
    internal AudioClip? FindClip(string clipFileName)
    {
        if (!m_audioClips.ContainsKey(clipFileName))
            LoadAudioClip(clipFileName);
        return m_audioClips.GetValueOrDefault(clipFileName);
    }

    AudioClip RequireClip(string clipFileName) =>
        FindClip(clipFileName) ?? throw new KeyNotFoundException($"There is no sound clip named \"{clipFileName}\".");

    void Cache(string clipFileName, object? asset)
    {
        if (asset is not AudioClip clip)
            return;
        clip.Load();
        m_audioClips[clipFileName] = clip;
    }
}
