using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>A packaged sound. Its length is known at once; its samples are read when it is first heard.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> byFile = new();

    readonly string file;
    readonly WaveFormat format;
    short[]? samples;

    AudioClip(string file)
    {
        this.file = file;
        using var stream = File.OpenRead(file);
        format = WaveFormat.Read(stream);
    }

    /// <summary>The file name without its extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(file);

    /// <summary>In seconds.</summary>
    public float Length => (float)format.Frames / format.Rate;

    public bool IsLoaded => samples is not null;

    internal WaveFormat Format => format;

    internal short[] Samples => samples ??= format.ReadSamples(file);

    /// <summary>The clip at a content path such as "sound/click.wav", or null.</summary>
    public static AudioClip? Find(string path)
    {
        var file = World.Current.Content.PathOf(path);
        return byFile.ContainsKey(file) || File.Exists(file) ? byFile.GetOrAdd(file, static file => new(file)) : null;
    }

    public void Load() => _ = Samples;

    public void Unload() => samples = null;
}
