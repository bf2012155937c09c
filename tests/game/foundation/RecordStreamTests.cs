/*
 * Pins down the byte layout of saved records, and how the reader behaves when bytes are missing or
 * a count is false. One hex text serves both directions: writing the values must give it, and
 * reading it must give the values back. A changed layout would make existing saves unreadable, so
 * the expected bytes are literals and not made by the code under test.
 */
namespace VornZededoz.Tests;

public sealed class RecordStreamTests
{
    // Worked out by hand: little-endian, a count before each text and list, nothing between values.
    const string EveryKind =
        "01"
        + "07000000"
        + "FFFFFFFF"
        + "4100"
        + "FEFF"
        + "0807060504030201"
        + "0000C03F"
        + "000000000000F03F"
        + "00000000"
        + "02000000C3A9"
        + "00000000"
        + "020000000100000002000000"
        + "020000000100"
        + "0100000003000000616263"
        + "0100000005000000"
        + "AB";

    [Fact]
    public void Values_are_written_in_the_save_layout()
    {
        var stream = new CvMemoryStream();
        stream.Write(true);
        stream.Write(7);
        stream.Write(uint.MaxValue);
        stream.Write('A');
        // Minus two is FFFE in two's complement, stored low byte first as FEFF.
        stream.Write((short)-2);
        // The literal is too large for an int, so the long overload is chosen and eight bytes are
        // written.
        stream.Write(0x0102030405060708);
        stream.Write(1.5f);
        stream.Write(1.0);
        stream.Write("");
        // The count is in UTF-8 bytes, not characters: this one letter gives a count of 2 and then
        // C3A9.
        stream.Write("é");
        stream.Write(Array.Empty<int>());
        stream.Write(new List<int> { 1, 2 });
        stream.WriteGuardedBoolArray([true, false]);
        stream.Write(new List<string> { "abc" });
        stream.Write(new List<Positive> { new() { Value = 5 } });
        // A raw byte array gets no count, unlike the lists above, so it can only be read back as
        // the rest of the stream.
        stream.Write(new byte[] { 0xAB });
        Assert.Equal(EveryKind, Convert.ToHexString(stream.ToArray()));
    }

    [Fact]
    public void Values_are_read_from_the_save_layout()
    {
        // Nothing in the stream marks a value's type, so the reads must come in the order of the
        // writes. C# evaluates the tuple members from left to right, which keeps that order.
        var s = StreamOf(EveryKind);
        Assert.Equal(
            (true, 7, uint.MaxValue, 'A', (short)-2),
            (s.ReadBool(), s.ReadInt(), s.ReadUInt32(), s.ReadChar(), s.ReadInt16())
        );
        Assert.Equal(
            (0x0102030405060708, 1.5f, 1.0, "", "é"),
            (s.ReadLong(), s.ReadFloat(), s.ReadDouble(), s.ReadString(), s.ReadString())
        );
        Assert.Empty(s.ReadIntArray());
        Assert.Equal([1, 2], s.ReadIntList());
        Assert.Equal([true, false], s.ReadGuardedBoolArray());
        Assert.Equal(["abc"], s.ReadStringList());
        Assert.Equal(5, s.ReadCvMemoryStreamHandlerList<Positive>().Single().Value);
        Assert.Equal([0xAB], s.ReadBytes());
        // Reading up to the last byte is not reading past it, so the flag stays false.
        Assert.False(s.RanPastEnd);
    }

    [Fact]
    public void Missing_bytes_read_as_zero()
    {
        // The first byte is 02, and a bool is true for it as well as for 01. The int then finds
        // only two of its four bytes, 01 01, and the missing high ones count as zero, which gives
        // 0x0101.
        var s = StreamOf("02" + "0101");
        Assert.Equal(
            (true, 0x0101, 0.0, false, ""),
            (s.ReadBool(), s.ReadInt(), s.ReadDouble(), s.ReadBool(), s.ReadString())
        );
        // The count itself is missing and reads as zero, so the list is empty and nothing is
        // thrown; only RanPastEnd tells of the loss.
        Assert.Empty(s.ReadIntList());
        Assert.True(s.RanPastEnd);
    }

    /// <summary>
    /// The counts are -1, int.MaxValue and 2, each with a single byte after it. Two is the closest
    /// case: even elements of one byte would not fit.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF00")]
    [InlineData("FFFFFF7F00")]
    [InlineData("0200000000")]
    public void A_count_that_the_remaining_bytes_cannot_hold_fails_the_read(string hex)
    {
        Func<CvMemoryStream, object>[] reads =
        [
            s => s.ReadString(),
            s => s.ReadIntArray(),
            s => s.ReadBoolArray(),
            s => s.ReadFloatArray(),
            s => s.ReadStringList(),
            s => s.ReadCvMemoryStreamHandlerList<Positive>(),
        ];
        // A new stream is made for each read, since a read moves the position.
        Assert.All(reads, read => Assert.Throws<InvalidDataException>(() => read(StreamOf(hex))));
    }

    [Fact]
    public void One_failed_record_clears_the_flag_and_the_list_stays_whole()
    {
        var allRead = true;
        // The count is 2 and the values are -1 and 3. The first record reports failure, which
        // clears the flag, but it stays in the list and the second is still read from its proper
        // place.
        var records = StreamOf("02000000" + "FFFFFFFF" + "03000000")
            .ReadCvMemoryStreamHandlerList<Positive>(ref allRead);
        Assert.False(allRead);
        Assert.Equal([-1, 3], records.Select(record => record.Value));
    }

    static CvMemoryStream StreamOf(string hex)
    {
        var stream = new CvMemoryStream();
        stream.Write(Convert.FromHexString(hex));
        // Writing leaves the position at the end, so without this the reads would find nothing.
        stream.SeekToBegin();
        return stream;
    }

    sealed class Positive : CvMemoryStreamHandler
    {
        public int Value { get; set; }

        public void WriteTo(CvMemoryStream stream) => stream.Write(Value);

        /// <summary>
        /// The value is stored before it is checked, so a refused record keeps what it read and has
        /// still used up its four bytes.
        /// </summary>
        public bool ReadFrom(CvMemoryStream stream) => (Value = stream.ReadInt()) > 0;
    }
}
