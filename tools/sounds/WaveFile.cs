/*
 * Converts between 16-bit WAV files and one Signal of doubles per channel. Read takes the samples
 * through WaveFormat and has Deinterleave split them; Write puts the header and the interleaved
 * frames back.
 */
namespace VornZededoz.Tools;

/// <summary>Sound as it is stored: a WAV file of 16-bit samples.</summary>
sealed record WaveFile(int Rate, Signal[] Channels)
{
    public static WaveFile Read(string path)
    {
        using var stream = File.OpenRead(path);
        var format = WaveFormat.Read(stream);
        var samples = format.ReadSamples(path);
        return Deinterleave(format.Rate, format.Channels, samples.Length, i => samples[i] / (double)short.MaxValue);
    }

    /// <summary>
    /// Sample i of a channel sits at i * channels + channel: in stereo, frame 3 of the second
    /// channel is sample 7. The division drops an incomplete last frame.
    /// </summary>
    public static WaveFile Deinterleave(int rate, int channels, int count, Func<int, double> sample) =>
        new(
            rate,
            [
                .. Enumerable
                    .Range(0, channels)
                    .Select(channel => Signal.Of(count / channels, i => sample(i * channels + channel))),
            ]
        );

    public void Write(string path)
    {
        const short plainSamples = 1;
        var frameSize = Channels.Length * sizeof(short);
        var dataSize = Channels[0].Length * frameSize;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // 36 is the rest of the header: 4 bytes for WAVE, 24 for the format chunk and 8 ahead of
        // the samples.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(plainSamples);
        writer.Write((short)Channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < Channels[0].Length; i++)
        {
            // Clamped before the cast, since a peak above 1 would not fit a short.
            foreach (var channel in Channels)
                writer.Write((short)Math.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
    }
}
