namespace VornZededoz.Engine;

/// <summary>Mixes a world's audio sources for whoever listens. Until <see cref="IsOn"/> is set it costs nothing.</summary>
public sealed class Mixer
{
    public const int Rate = 44_100;
    public const int Channels = 2;

    const int MaxVoices = 32;
    const float Ceiling = 0.88f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    const float Recovery = 4f / Rate;

    readonly List<Voice> voices = [];

    public bool IsOn { get; set; }

    /// <summary>Below 1 while the limiter holds the mix down.</summary>
    public float LimiterGain { get; private set; } = 1;

    /// <summary>Fills interleaved stereo samples with what comes next.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output))
                voices.RemoveAt(i);
        }
        Limit(output);
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float position)
    {
        // A loop is never turned away: it would stay silent for as long as it plays.
        if (!IsOn || (voices.Count >= MaxVoices && !source.Loop))
            return null;
        var voice = new Voice(source, clip, volume: 1, followsSource: true);
        voice.Seek(position);
        voices.Add(voice);
        return voice;
    }

    internal void StartOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (IsOn && voices.Count < MaxVoices)
            voices.Add(new(source, clip, volume, followsSource: false));
    }

    /// <summary>Ducks a crowded fight instead of letting it clip.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            LimiterGain = Math.Min(LimiterGain + (1 - LimiterGain) * Recovery, Ceiling / Math.Max(peak, Ceiling));
            output[i] *= LimiterGain;
            output[i + 1] *= LimiterGain;
        }
    }
}
