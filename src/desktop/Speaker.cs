using SDL;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>Feeds the mixer's output to the sound card, a little ahead of what is heard.</summary>
sealed unsafe class Speaker(Mixer mixer, SDL_AudioStream* stream) : IDisposable
{
    const int SamplesAhead = Mixer.Rate / 20 * Mixer.Channels;

    readonly float[] buffer = new float[SamplesAhead];

    /// <summary>Null without a sound card; the game then runs silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.Rate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }
        mixer.IsOn = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(mixer, stream);
    }

    public void TopUp()
    {
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        var wanted = (SamplesAhead - queued) / Mixer.Channels * Mixer.Channels;
        if (wanted <= 0)
            return;
        mixer.Mix(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
