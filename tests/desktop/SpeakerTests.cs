/*
 * Opens a speaker whose card cannot be opened, and checks that the failure is told once in the log
 * and once on standard error, while the mixer stays off.
 */
using System.Runtime.InteropServices;
using VornZededoz.Desktop;

namespace VornZededoz.Tests;

public sealed class SpeakerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_sound_card_the_game_says_so_once_and_the_sound_library_says_nothing()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out _))
            Assert.Skip("This machine has no ALSA library to complain.");
        var speaker = new Speaker(game.World.Mixer, NoCard);

        var printed = StandardError.During(() =>
        {
            // The second Open meets the same failure as the first, yet must add no second warning.
            speaker.Open();
            speaker.Close();
            speaker.Open();
        });

        // The capture includes native output, so a complaint by ALSA itself would appear as a
        // further line.
        Assert.Equal(["No sound: no card here."], printed.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Single(game.Host.Lines, line => line is { Level: LogLevel.Warning, Text: "No sound: no card here." });
        Assert.False(game.World.Mixer.IsOn);
    }

    /// <summary>Fails as a card that is not there does, with the sound library's own complaint.</summary>
    static (nint, string) NoCard()
    {
        _ = snd_pcm_open(out _, "no_such_card", 0, 0);
        return (0, "no card here.");
    }

    [DllImport("libasound.so.2")]
    static extern int snd_pcm_open(out nint pcm, string name, int stream, int mode);
}
