using System.Text;

namespace VornZededoz.Foundation;

/// <summary>The byte layout of everything persisted: little-endian values with no tags or padding between them.</summary>
public sealed partial class CvMemoryStream : MemoryStream
{
    public void Write(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void Write(char value) => WriteInteger(value);

    public void Write(short value) => WriteInteger(value);

    public void Write(uint value) => WriteInteger(value);

    public void Write(int value) => WriteInteger(value);

    public void Write(long value) => WriteInteger(value);

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    /// <summary>Writes the count of UTF-8 bytes, then the bytes. A missing text is written as an empty one.</summary>
    public void Write(string? text)
    {
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        Write(bytes.Length);
        Write(bytes);
    }

    /// <summary>Writes the bytes as they are, without a count.</summary>
    public void Write(byte[] bytes) => Write(bytes, 0, bytes.Length);

    public void Write(IList<int> values) => WriteCounted(values, Write);

    public void Write(IList<bool> values) => WriteCounted(values, Write);

    public void Write(IList<float> values) => WriteCounted(values, Write);

    public void Write(IList<double> values) => WriteCounted(values, Write);

    public void Write(IList<string> texts) => WriteCounted(texts, Write);

    public void Write<T>(IList<T> records)
        where T : CvMemoryStreamHandler => WriteCounted(records, record => record.WriteTo(this));

    public void WriteGuardedIntArray(int[] values) => Write(values);

    public void WriteGuardedBoolArray(bool[] values) => Write(values);

    public void Seek(long offset) => Position = offset;

    public void SeekToBegin() => Position = 0;

    public void SeekToEnd() => Position = Length;

    public void SeekMove(long distance) => Position += distance;

    public void WriteToFile(string path) => CvFileManager.Write(path, this);

    /// <summary>Puts the file's bytes into the stream at its position.</summary>
    public void ReadFromFile(string path) => Write(CvFileManager.Load(path));

    void WriteInteger<T>(T value)
        where T : IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteLittleEndian(bytes);
        Write(bytes);
    }

    void WriteCounted<T>(IList<T> items, Action<T> write)
    {
        Write((uint)items.Count);
        foreach (var item in items)
            write(item);
    }
}
