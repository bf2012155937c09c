/*
 * Builds the expected bytes of save and statistics files from plain values, so that tests can
 * compare them with what the game writes. Bytes is the base: it turns values into bytes and passes
 * byte arrays through, which lets Times, List and whole records nest inside one another.
 * FreshRecords and FreshStatistics give a new game's records, and SaveFile joins and encrypts
 * records into a file. Stream and Written carry bytes into and out of a single record through the
 * game's own stream.
 */
using System.Security.Cryptography;
using System.Text;

namespace VornZededoz.Tests;

/// <summary>The stored layouts spelled out by hand, without the game's own stream, cipher or records.</summary>
static class GoldenFiles
{
    /// <summary>
    /// .NET keeps the kind of a DateTime in the top two bits of its binary form, and bit 62 marks
    /// UTC. Ticks alone would not match a stored time.
    /// </summary>
    const long UtcBit = 1L << 62;

    /// <summary>Each value in its natural little-endian width. Arrays are flattened, without a count.</summary>
    public static byte[] Bytes(params object[] values) =>
        [
            .. values.SelectMany(value =>
                value switch
                {
                    bool flag => BitConverter.GetBytes(flag),
                    int number => BitConverter.GetBytes(number),
                    long number => BitConverter.GetBytes(number),
                    float number => BitConverter.GetBytes(number),
                    double number => BitConverter.GetBytes(number),
                    DateTime utc => BitConverter.GetBytes(utc.Ticks | UtcBit),
                    string text => Bytes(text.Length, Encoding.ASCII.GetBytes(text)),
                    _ => (byte[])value,
                }
            ),
        ];

    /// <summary>
    /// The values are encoded once and the result repeated, with no count in front: Times(4, 0.0)
    /// gives 32 bytes.
    /// </summary>
    public static byte[] Times(int count, params object[] values) =>
        [.. Enumerable.Repeat(Bytes(values), count).SelectMany(bytes => bytes)];

    /// <summary>
    /// Puts a four-byte count before the items: List(5, 0) gives 4 + 20 = 24 bytes, and List(1, 6)
    /// is the same as the two ints 1 and 6.
    /// </summary>
    public static byte[] List(int count, object value) => Bytes(count, Times(count, value));

    /// <summary>The 21 records of a new game, in file order.</summary>
    public static byte[][] FreshRecords(DateTime now)
    {
        // The top bit marks a local time. The result is a long and not a DateTime, so Bytes writes
        // it as it stands and does not add the UTC bit.
        var localEpoch = DateTime.UnixEpoch.Ticks | long.MinValue;
        // Position matters: SaveFormatTests picks records by index and cuts some of them at byte
        // offsets, so a record inserted here or a field of another width moves those cuts too.
        return
        [
            Bytes(1, Times(4, 0.0), 1, 0, 0, 0, 0),
            Bytes(3, 1, 1, 0, 0, 0, 0),
            Bytes(1, false, List(5, 0)),
            Bytes(2, false, 1, 0.0, 0),
            Bytes(1, 6, true, true, Times(4, false), List(6, 1), List(6, 1)),
            Bytes(2, Times(5, 2, true, -1f, 0f, false, false, 0f, 0), now),
            Bytes(1, false, List(22, false), List(22, 0), 0, 0),
            Bytes(3, false, Bytes(1, now, 0), Bytes(3, 0, 0, false), List(10, 0)),
            Bytes(1, List(15, 1), List(15, 0), Times(15, 1, 0.0)),
            Bytes(1, 0.0),
            Bytes(
                8,
                now,
                now.TimeOfDay.TotalSeconds,
                false,
                now,
                false,
                0,
                0,
                false,
                "",
                0,
                localEpoch,
                0,
                0,
                Times(4, false)
            ),
            Bytes(3, true, true, "English", false),
            Bytes(3, now.Ticks, 0.0, 1, 0),
            Bytes(1, false),
            Bytes(1, false),
            Bytes(4, List(18, false), 0),
            Bytes(3, Times(6, false), now, false),
            Bytes(1, 0),
            Bytes(1, 0),
            Bytes(1, 0),
            Bytes(0),
        ];
    }

    /// <summary>The ten statistics records of a new game, in file order.</summary>
    public static byte[][] FreshStatistics() =>
        [
            Bytes(3, Times(4, 0.0)),
            Bytes(2, 1.0, Times(18, 0.0)),
            Bytes(1, Times(4, 0.0), Times(5, 1, 0.0, 0.0)),
            Bytes(1, Times(7, 0.0)),
            Bytes(1, Times(4, 0.0)),
            Bytes(1, Times(4, 0.0)),
            Bytes(1, Times(2, 0.0)),
            Bytes(2, Times(5, 0.0), 0, 0),
            Bytes(1, Times(4, 0.0), Times(30, 1, 0.0, 0.0), Times(14, 0.0)),
            Bytes(1, 0),
        ];

    /// <summary>
    /// The block version stays readable in front, and only the joined records are encrypted, in CBC
    /// mode. Without a key, the game's own is used; either way it passes through MakeKeyValid, as
    /// the cipher accepts only certain lengths.
    /// </summary>
    public static byte[] SaveFile(int blockVersion, IEnumerable<byte[]> records, string? key = null)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(CvEncryptionAES.MakeKeyValid(key ?? GameSaveDataBlock.EncryptionKey));
        return Bytes(blockVersion, aes.EncryptCbc(Bytes([.. records]), iv: new byte[16]));
    }

    public static CvMemoryStream Stream(params object[] values)
    {
        var stream = new CvMemoryStream();
        stream.Write(Bytes(values));
        // Writing leaves the position at the end, where a reader would find nothing.
        stream.SeekToBegin();
        return stream;
    }

    public static byte[] Written(CvMemoryStreamHandler record)
    {
        // A new stream for each call means that the result holds this record's bytes and no
        // others.
        var stream = new CvMemoryStream();
        record.WriteTo(stream);
        return stream.ToArray();
    }
}
