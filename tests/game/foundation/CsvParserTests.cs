/*
 * Checks the CSV parser at two levels: ReadRecords, which only splits text into cells, and the
 * routines that deliver records through Delegator while a scene object drives them. Callbacks add
 * to a list or a counter, which the tests then compare.
 */
namespace VornZededoz.Tests;

/// <summary>
/// Quotes shield commas and line breaks, a CRLF inside them becomes a single \n, and a curly pair
/// wraps a cell too. A quote that is never closed is plain text, so "open,b splits into two cells.
/// </summary>
public sealed class CsvParserTests
{
    // In the expected column "|" parts cells and "/" parts records.
    [Theory]
    [InlineData("a,b\nc,d\r\ne\rf\n", "a|b/c|d/e/f")]
    [InlineData(" a ,,#b", " a ||#b")]
    [InlineData("x,\"a, b,c\",y", "x|a, b,c|y")]
    [InlineData("x,\"a\r\nb\nc\",y\nz", "x|a\nb\nc|y/z")]
    [InlineData("\"say \"\"hi\"\"\"", "say \"hi\"\"\"")]
    [InlineData("a\"b,c\"d", "ab,cd")]
    [InlineData("”a,b”,c", "a,b|c")]
    [InlineData("\"”a”\"", "\"a\"")]
    [InlineData("”a,\"b,c", "”a|\"b|c")]
    [InlineData("a\n\"open,b\nc", "a/\"open|b/c")]
    public void The_dialect(string text, string expected) =>
        Assert.Equal(
            expected,
            string.Join('/', CvCSVParser.ReadRecords(new StringReader(text)).Select(cells => string.Join('|', cells)))
        );

    [Fact]
    public void Bad_records_are_logged_and_the_others_are_delivered_at_once()
    {
        using var game = GameDriver.Empty();
        var seen = new List<string>();
        var owner = new SceneObject().Transform;
        var parser = new CvCSVParser
        {
            ReferenceObject = owner,
            SheetNumber = 4,
            FinishCallback = () => seen.Add("finished"),
        };
        parser.Delegator += (_, kind, record, sheet) =>
            seen.Add($"{kind} {sheet}:{record.row} {record.Read()}+{record.Read()}");
        game.ExpectError("FilePath : t.csv ... Line(1)   null data found!");
        game.ExpectError("t.csv, record 2");

        var routine = owner.StartRoutine(parser.ParseCSVTextAssetRoutine("t.csv", "\"h\ni\",j\n,b\nshort\nc,d"));
        Assert.True(routine.IsRunning);
        Assert.Equal(3, seen.Count);
        game.Tick();

        Assert.False(routine.IsRunning);
        // Record 1 has an empty cell and is logged but still delivered; record 2 has one cell
        // instead of two and is dropped, and record 3 keeps its number. No finished entry appears:
        // this routine ends without calling FinishCallback.
        Assert.Equal(
            ["TransferringHeader 4:0 h\ni+j", "TransferringRecord 4:1 +b", "TransferringRecord 4:3 c+d"],
            seen
        );
    }

    [Fact]
    public void A_missing_file_still_finishes_once()
    {
        using var game = GameDriver.Empty();
        var finishes = 0;
        var owner = new SceneObject().Transform;
        owner.StartRoutine(
            new CvCSVParser { ReferenceObject = owner, FinishCallback = () => finishes++ }.ParseCSV("Nothing.csv", -1)
        );
        game.Tick(5);
        Assert.Equal(1, finishes);
    }
}
