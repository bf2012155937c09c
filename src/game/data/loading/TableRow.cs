using System.Globalization;

namespace VornZededoz.Data;

/// <summary>Reads a record's cells from left to right. A cell that cannot be read is a format error.</summary>
public sealed class TableRow(CvCSVParserRecord record)
{
    /// <summary>The first cell that was asked for as an integer and is none.</summary>
    public string? NonInteger { get; private set; }

    public string Text() =>
        record.col < record.TotalColCount ? record.Read() : throw new FormatException("The row has too few cells.");

    /// <summary>0 for anything but a plain integer.</summary>
    public int Int()
    {
        var cell = Text();
        if (!int.TryParse(cell, CultureInfo.InvariantCulture, out var value))
            NonInteger ??= cell;
        return value;
    }

    public bool Flag() => Int() != 0;

    public float Float() => Text().ToFloat();

    public double Double() => Text().ToDouble();
}
