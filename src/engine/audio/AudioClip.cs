using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>A sound. Its length is known at once; its samples are read when it is first heard.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> byFile = new();

    readonly Func<Stream> open;
    readonly WaveFormat format;
    short[]? samples;

    internal AudioClip(string file, Func<Stream> open)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        this.open = open;
        using var stream = open();
        format = WaveFormat.Read(stream);
        if (
            format.Rate <= 0
            || format.DataStart + (long)format.Frames * format.Channels * sizeof(short) > stream.Length
        )
            throw new InvalidDataException($"The header of {file} does not fit its samples.");
    }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)format.Frames / format.Rate;

    internal WaveFormat Format => format;

    internal short[] Samples => samples ??= format.ReadSamples(open);

    /// <summary>The clip at a content path such as "sound/click.wav", or null.</summary>
    public static AudioClip? Find(string path)
    {
        var file = World.Current.Content.PathOf(path);
        return byFile.ContainsKey(file) || File.Exists(file) ? byFile.GetOrAdd(file, Read) : null;
    }

    public void Load() => _ = Samples;

    public void Unload() => samples = null;

    static AudioClip Read(string file) => new(file, () => File.OpenRead(file));
}
