namespace VornZededoz.State;

/// <summary>How the reading of a statistics file went.</summary>
public enum StatisticsReadResult
{
    Read,

    /// <summary>Every known record was read, but a newer game wrote more.</summary>
    Newer,

    /// <summary>The fields before the end of the file were read.</summary>
    CutShort,

    /// <summary>Nothing of the file was used.</summary>
    Damaged,
}
