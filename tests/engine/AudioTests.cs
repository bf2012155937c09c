/*
 * Both tests play a half-second clip written into the game's storage, one watching how long a
 * source plays and the other what the mixer puts out.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Tests;

public sealed class AudioTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 60 ticks a second the clip lasts 30 ticks; a pitch of 2 halves that, and a delay of half
    /// a second adds 30.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30)]
    [InlineData(2, 0, 15)]
    [InlineData(1, 0.5f, 60)]
    public void A_source_plays_from_the_call_and_ends_on_time_without_a_device(float pitch, float delay, int ticks)
    {
        var source = new SceneObject().Add(new AudioSource { Clip = HalfSecondAtHalfLevel(), Pitch = pitch });
        // Game time stands still, so the source has to end without it.
        Time.Scale = 0;
        source.Play(delay);
        game.Tick(ticks - 1);
        Assert.True(source.IsPlaying);
        game.Tick(3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_volume_never_clips_and_falls_silent_on_stop()
    {
        var (mixer, clip) = (game.World.Mixer, HalfSecondAtHalfLevel());
        mixer.IsOn = true;
        var sources = Enumerable
            .Range(0, 8)
            .Select(_ => new SceneObject().Add(new AudioSource { Clip = clip, Volume = 0.5f }))
            .ToList();
        var output = new float[2000];

        sources[0].Play();
        mixer.Mix(output);
        // Half level times half volume.
        Assert.Equal(0.25, output[^1], 1e-4);

        sources.ForEach(source => source.Play());
        mixer.Mix(output);
        // Eight sources at 0.25 add up to 2, which has to be pressed below 1.
        Assert.InRange(output.Max(), 0.8, 0.9);

        sources.ForEach(source => source.Stop());
        mixer.Mix(output);
        Assert.Equal(0, output[^1]);
    }

    AudioClip HalfSecondAtHalfLevel()
    {
        const int rate = 8000;
        static byte[] Words(params int[] words) => [.. MemoryMarshal.AsBytes(words.AsSpan())];
        byte[] format = Words(16, 0x0001_0001, rate, rate * 2, 0x0010_0002);
        // The data is 8000 bytes, so 4000 samples of 2 bytes, or half a second; 0x4000 is half of
        // the full scale, 0x8000.
        byte[] samples = Words([rate, .. Enumerable.Repeat(0x4000_4000, rate / 4)]);
        game.World.Storage.Write("clip.wav", [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. "data"u8, .. samples]);
        return AudioClip.Find(game.World.Storage.PathOf("clip.wav"))!;
    }
}
