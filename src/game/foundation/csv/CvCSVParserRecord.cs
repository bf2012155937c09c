namespace VornZededoz.Foundation;

/// <summary>The cells of one record of a design file, read from left to right.</summary>
public struct CvCSVParserRecord(string[] dataArray, int row)
{
    public readonly string[] dataArray = dataArray;

    /// <summary>The record's index in its file. The header is 0.</summary>
    public readonly int row = row;

    /// <summary>The index of the next cell to read.</summary>
    public int col;

    public readonly int TotalColCount => dataArray.Length;

    public void Begin() => col = 0;

    /// <exception cref="InvalidDataException">The record has no more cells.</exception>
    public string Read() =>
        col < TotalColCount
            ? dataArray[col++]
            : throw new InvalidDataException($"Row {row} has only {TotalColCount} cells.");
}
