/*
 * Writes and reads single values one after another at the current position of the open file. Each
 * call goes through Writer or Reader, which throw InvalidOperationException when no such file is
 * open. Nothing in the file marks a value's type, so reads must repeat the order and types of the
 * writes.
 */
namespace VornZededoz.Foundation;

// The typed values, in the encoding of the standard binary writer and reader.
public sealed partial class CvFileIO
{
    public void Write(bool value) => Writer.Write(value);

    public void Write(byte value) => Writer.Write(value);

    public void Write(sbyte value) => Writer.Write(value);

    /// <summary>
    /// Takes one to three bytes, as UTF-8. Half of a surrogate pair cannot be written alone and
    /// throws.
    /// </summary>
    public void Write(char value) => Writer.Write(value);

    public void Write(short value) => Writer.Write(value);

    public void Write(ushort value) => Writer.Write(value);

    public void Write(int value) => Writer.Write(value);

    public void Write(uint value) => Writer.Write(value);

    public void Write(long value) => Writer.Write(value);

    public void Write(ulong value) => Writer.Write(value);

    public void Write(float value) => Writer.Write(value);

    public void Write(double value) => Writer.Write(value);

    public void Write(decimal value) => Writer.Write(value);

    /// <summary>
    /// Puts the UTF-8 byte count in front, in a variable-length form: "abc" takes 4 bytes. Null
    /// throws.
    /// </summary>
    public void Write(string value) => Writer.Write(value);

    /// <summary>
    /// Writes no count, so the reader must learn the length some other way before calling
    /// ReadBytes.
    /// </summary>
    public void Write(byte[] values) => Writer.Write(values);

    public void Write(char[] values) => Writer.Write(values);

    public void Write(byte[] values, int index, int count) => Writer.Write(values, index, count);

    public void Write(char[] values, int index, int count) => Writer.Write(values, index, count);

    public bool ReadBoolean() => Reader.ReadBoolean();

    public byte ReadByte() => Reader.ReadByte();

    public sbyte ReadSByte() => Reader.ReadSByte();

    public char ReadChar() => Reader.ReadChar();

    public short ReadInt16() => Reader.ReadInt16();

    public ushort ReadUInt16() => Reader.ReadUInt16();

    public int ReadInt32() => Reader.ReadInt32();

    public uint ReadUInt32() => Reader.ReadUInt32();

    public long ReadInt64() => Reader.ReadInt64();

    public ulong ReadUInt64() => Reader.ReadUInt64();

    public float ReadSingle() => Reader.ReadSingle();

    public double ReadDouble() => Reader.ReadDouble();

    public decimal ReadDecimal() => Reader.ReadDecimal();

    public string ReadString() => Reader.ReadString();

    /// <summary>
    /// Returns a shorter array when the file ends early, whereas the fixed-size reads such as
    /// ReadInt32 throw EndOfStreamException.
    /// </summary>
    public byte[] ReadBytes(int count) => Reader.ReadBytes(count);

    public char[] ReadChars(int count) => Reader.ReadChars(count);

    /// <summary>
    /// Returns how many bytes were really read, which can be fewer than asked for, and 0 at the end
    /// of the file.
    /// </summary>
    public int Read(byte[] buffer, int index, int count) => Reader.Read(buffer, index, count);

    public int Read(char[] buffer, int index, int count) => Reader.Read(buffer, index, count);
}
