using SDL;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>Feeds the mixer's output to the sound card, a little ahead of what is heard.</summary>
/// <param name="openCard">Opens the card's stream, or gives 0 and what went wrong; by default the system's card.</param>
sealed unsafe class Speaker(Mixer mixer, Func<(nint Stream, string Problem)>? openCard = null) : IDisposable
{
    const int SamplesAhead = Mixer.Rate / 20 * Mixer.Channels;

    readonly float[] buffer = new float[SamplesAhead];
    SDL_AudioStream* stream;
    bool warned;

    /// <summary>Without a sound card the game runs silent, and says so once a run, also on the terminal.</summary>
    public void Open()
    {
        AlsaComplaints.Silence();
        var (opened, problem) = (openCard ?? OpenSystemCard)();
        stream = (SDL_AudioStream*)opened;
        mixer.IsOn = stream is not null;
        if (mixer.IsOn)
            SDL_ResumeAudioStreamDevice(stream);
        else if (!warned)
        {
            warned = true;
            Log.Warning($"No sound: {problem}");
            Launcher.Complain($"No sound: {problem}");
        }
    }

    /// <summary>A device that is only paused goes on playing silence, at about 1% of a core.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void TopUp()
    {
        if (stream is null)
            return;
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        var wanted = (SamplesAhead - queued) / Mixer.Channels * Mixer.Channels;
        if (wanted <= 0)
            return;
        mixer.Mix(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose() => Close();

    static (nint, string) OpenSystemCard()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.Rate,
        };
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return ((nint)opened, opened is null ? SDL_GetError() ?? "" : "");
    }
}
