/*
 * Reads the spawn intervals of normal waves, one pattern to a row, and leaves lookup and the
 * random draw to the base table.
 */
namespace VornZededoz.Data;

public sealed record ZombieDataTablePatternNormalRecord(
    int patternIdentifier,
    float generationTimeIntervalMin,
    float generationTimeIntervalMax
) : DataTableRecord, INumberedRow
{
    /// <summary>
    /// Lets the shared lookup, which knows only numbered rows, match on the pattern number.
    /// </summary>
    int INumberedRow.Number => patternIdentifier;
}

/// <summary>The seconds between two spawns of a normal wave.</summary>
public sealed class ZombieDataTablePatternNormal()
    : ZombieDataTablePattern<ZombieDataTablePatternNormal, ZombieDataTablePatternNormalRecord>(
        "ScriptData/Drakemoss_NewZombie/NormalPattern.csv"
    )
{
    protected override ZombieDataTablePatternNormalRecord Read(TableRow row) =>
        new(row.Int(), row.Float(), row.Float());
}
