/*
 * Records a minute of a staged fight from the mixer and prints its levels. Record plays the fight
 * and gathers one block of sound and one limiter gain per tick. The command calls it three times,
 * once for the whole sound, which it writes to the file, and twice with one type muted, to measure
 * the music and the effects apart.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

/// <summary>A minute of five heroes and a tapping player, as the mixer puts it out.</summary>
sealed record FightRecording(WaveFile Sound, List<float> LimiterGains)
{
    const int Seconds = 60;

    static FightRecording Record(CvAudioSource.Type muted)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(21) with { Heroes = 5, ShotsPerWave = 60 });
        var (mixer, sounds) = (game.World.Mixer, CvSoundManager.Instance);
        mixer.IsOn = true;
        // What began before the mixer was on has no voice until it starts again.
        sounds.PauseAll();
        sounds.UnPauseAll();

        // Room for one tick of interleaved sound: 48000 Hz, 60 ticks a second and 2 channels would
        // make 800 * 2 = 1600 samples.
        var block = new float[Mixer.Rate / Time.TicksPerSecond * Mixer.Channels];
        var (samples, gains) = (new List<float>(), new List<float>());
        game.FightUntil(
            () =>
            {
                // Set again on every tick, so that it also covers sounds the fight has started
                // since. Unmuting everything must come first, or it would undo the muting of the
                // one type.
                sounds.MuteAll(false);
                sounds.MuteByType(muted, true);
                mixer.Mix(block);
                samples.AddRange(block);
                gains.Add(mixer.LimiterGain);
                // One gain is added per tick, so their number tells when the minute is full. The
                // limit below leaves a second to spare.
                return gains.Count == Seconds * Time.TicksPerSecond;
            },
            Seconds + 1
        );
        return new(WaveFile.Deinterleave(Mixer.Rate, Mixer.Channels, samples.Count, i => samples[i]), gains);
    }

    [Verb]
    static Command Listen()
    {
        var file = new Argument<string>("file") { Description = "The WAV file to write." };
        var command = new Command("record", "Record a minute of a five-hero fight, and print its levels.") { file };
        command.SetAction(arguments =>
        {
            var (sound, gains) = Record(muted: CvAudioSource.Type.None);
            sound.Write(arguments.GetRequiredValue(file));
            Print("peak", sound.Channels.Max(channel => channel.Peak));
            Print("all", sound.Channels[0].Power);
            // Muting the effects leaves the music, and the other way round below. All three power
            // figures use the first channel, so they can be compared.
            Print("music", Record(muted: CvAudioSource.Type.Effect).Sound.Channels[0].Power);
            Print("effects", Record(muted: CvAudioSource.Type.BGM).Sound.Channels[0].Power);
            Print("limiter_deepest", gains.Min());
            Print("limiter_mean", gains.Average());
        });
        return command;
    }

    /// <summary>
    /// Turns a linear level into decibels: 1 gives 0 dB, 0.5 about -6 dB, and silence negative
    /// infinity. The mean limiter gain is averaged before this step, not in decibels.
    /// </summary>
    static void Print(string name, double level) => Console.WriteLine(new Figure(name, 20 * Math.Log10(level), "dB"));
}
