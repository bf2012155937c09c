/*
 * Describes each look by its template, gender, icon, speed range and knockback. Looks sit in a
 * list and are found by identifier, not by position. Read builds a record from a row and checks
 * its identifier against those already held.
 */
namespace VornZededoz.Data;

/// <param name="knockBackCoefficient">The zombie is pushed back each time it loses this percentage of its health.</param>
public sealed record ZombieDataTableGraphicRecord(
    int identifier,
    string templateName,
    ZombieDataTableGraphicRecord.Gender gender,
    string iconName,
    float moveSpeedMin,
    float moveSpeedMax,
    float knockBackCoefficient
) : DataTableRecord, INumberedRow
{
    /// <summary>
    /// The file stores these as numbers, 0 and 1, and Read casts them, so the order here is part of
    /// the file format.
    /// </summary>
    public enum Gender
    {
        Female,
        Male,
    }

    int INumberedRow.Number => identifier;

    /// <summary>
    /// Draws anew on each call, so a caller that wants a steady speed must keep the result.
    /// </summary>
    public float RandomSpeed() => Chance.Range(moveSpeedMin, moveSpeedMax);
}

/// <summary>The looks that zombies and bosses come in.</summary>
public sealed class ZombieDataTableGraphic()
    : ListDataTable<ZombieDataTableGraphic, ZombieDataTableGraphicRecord>(
        "ScriptData/Drakemoss_NewZombie/ZombieGraphic.csv"
    )
{
    public ZombieDataTableGraphicRecord? Get(int identifier) => recordList.FindNumber(identifier);

    /// <summary>
    /// Relies on the new record not being in the list yet, or it would find itself. It only logs;
    /// Read returns the record either way.
    /// </summary>
    public void DebugDuplicatedIdentifier(int identifier)
    {
        if (Get(identifier) is not null)
            Log.Error($"Corvane Error!!! , {DataFileName} : duplicated zombie graphic identifier ( {identifier} )");
    }

    protected override ZombieDataTableGraphicRecord Read(TableRow row)
    {
        var record = new ZombieDataTableGraphicRecord(
            row.Int(),
            row.Text(),
            (ZombieDataTableGraphicRecord.Gender)row.Int(),
            row.Text(),
            row.Float(),
            row.Float(),
            row.Float()
        );
        DebugDuplicatedIdentifier(record.identifier);
        return record;
    }
}
