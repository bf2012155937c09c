using System.Text;

namespace VornZededoz.Foundation;

// Bytes missing at the end read as zero, so a file from before a field was added still loads. A count that the
// remaining bytes cannot hold means damage, and throws InvalidDataException.
public sealed partial class CvMemoryStream
{
    /// <summary>Whether any read so far has lacked bytes.</summary>
    public bool RanPastEnd { get; private set; }

    long Remaining => Math.Max(Length - Position, 0);

    public bool ReadBool() => ReadInteger(sizeof(bool)) != 0;

    public char ReadChar() => (char)ReadInt16();

    public short ReadInt16() => (short)ReadInteger(sizeof(short));

    public uint ReadUInt32() => (uint)ReadInteger(sizeof(uint));

    public int ReadInt() => (int)ReadInteger(sizeof(int));

    public long ReadInt64() => ReadInteger(sizeof(long));

    public long ReadLong() => ReadInt64();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());

    public string ReadString()
    {
        // The plain rule pads a text that runs past the end with zeros, so a damaged count would ask for gigabytes.
        return Encoding.UTF8.GetString(ReadBytes(ReadCount(itemSize: 1)));
    }

    public int[] ReadIntArray() => [.. ReadIntList()];

    public List<int> ReadIntList() => ReadCounted(sizeof(int), ReadInt);

    public bool[] ReadBoolArray() => [.. ReadCounted(sizeof(bool), ReadBool)];

    public float[] ReadFloatArray() => [.. ReadCounted(sizeof(float), ReadFloat)];

    public List<string> ReadStringList() => ReadCounted(sizeof(int), ReadString);

    public int[] ReadGuardedIntArray() => ReadIntArray();

    public bool[] ReadGuardedBoolArray() => ReadBoolArray();

    /// <summary>Every byte from the position to the end.</summary>
    public byte[] ReadBytes() => ReadBytes((int)Remaining);

    public byte[] ReadBytes(int count)
    {
        var bytes = new byte[count];
        RanPastEnd |= Read(bytes, 0, count) < count;
        return bytes;
    }

    public List<T> ReadCvMemoryStreamHandlerList<T>()
        where T : CvMemoryStreamHandler, new()
    {
        var ignored = true;
        return ReadCvMemoryStreamHandlerList<T>(ref ignored);
    }

    /// <summary>Reads a list of records. One that fails is still listed, and clears <paramref name="allRead"/>.</summary>
    public List<T> ReadCvMemoryStreamHandlerList<T>(ref bool allRead)
        where T : CvMemoryStreamHandler, new()
    {
        allRead = true;
        var records = new List<T>();
        for (var left = ReadCount(itemSize: 1); left > 0; left--)
        {
            var record = new T();
            allRead &= record.ReadFrom(this);
            records.Add(record);
        }
        return records;
    }

    long ReadInteger(int size)
    {
        RanPastEnd |= Remaining < size;
        long value = 0;
        for (var i = 0; i < size; i++)
            value |= (long)Math.Max(ReadByte(), 0) << (8 * i);
        return value;
    }

    /// <param name="itemSize">The fewest bytes that one item takes.</param>
    int ReadCount(int itemSize)
    {
        var count = ReadUInt32();
        return count <= Remaining / itemSize
            ? (int)count
            : throw new InvalidDataException($"A count of {count} does not fit in the remaining {Remaining} bytes.");
    }

    List<T> ReadCounted<T>(int itemSize, Func<T> read)
    {
        var count = ReadCount(itemSize);
        var items = new List<T>(count);
        while (items.Count < count)
            items.Add(read());
        return items;
    }
}
