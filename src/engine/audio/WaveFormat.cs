/*
 * Walks a WAV stream's chunks for the layout alone, then fetches the samples later from a newly
 * opened stream of the same bytes, using the remembered offset and frame count.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Engine;

/// <summary>The header of a WAV file of 16-bit samples, mono or stereo.</summary>
public readonly record struct WaveFormat(int Channels, int Rate, int Frames, long DataStart)
{
    public static WaveFormat Read(Stream stream)
    {
        const int riffHeaderLength = 12;
        var reader = new BinaryReader(stream);
        stream.Position = riffHeaderLength;
        var (channels, rate) = (0, 0);
        // Only a return or an exception ends this: past the last chunk, ReadUInt32 throws
        // EndOfStreamException.
        while (true)
        {
            var chunk = reader.ReadBytes(4);
            var length = reader.ReadUInt32();
            var start = stream.Position;
            if (chunk.AsSpan().SequenceEqual("fmt "u8))
            {
                (_, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                // Skips byte rate and block alignment, leaving the bit depth next.
                stream.Position += sizeof(int) + sizeof(short);
                if (reader.ReadInt16() != 16 || channels is not (1 or 2))
                    throw new InvalidDataException("Only 16-bit mono and stereo sounds are supported.");
            }
            else if (chunk.AsSpan().SequenceEqual("data"u8) && channels > 0)
            {
                // In stereo, 8 bytes make 8 / 2 / 2 = 2 frames.
                return new(channels, rate, (int)(length / sizeof(short) / channels), start);
            }
            // Chunks are padded to even length, so 5 bytes take 6. Counting from start also passes
            // any unread rest of the format chunk.
            stream.Position = start + length + length % 2;
        }
    }

    public short[] ReadSamples(string file) => ReadSamples(() => File.OpenRead(file));

    internal short[] ReadSamples(Func<Stream> open)
    {
        var samples = new short[Frames * Channels];
        using var stream = open();
        stream.Position = DataStart;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
