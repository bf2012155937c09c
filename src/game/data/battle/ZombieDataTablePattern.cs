/*
 * Finds spawn patterns by their number and draws one at random, for tables that supply only their
 * file and row format.
 */
namespace VornZededoz.Data;

/// <summary>Spawn rhythms, numbered from 1. Each wave draws one.</summary>
public abstract class ZombieDataTablePattern<T, TRecord>(string file) : ListDataTable<T, TRecord>(file)
    where T : ZombieDataTablePattern<T, TRecord>, new()
    where TRecord : DataTableRecord, INumberedRow
{
    public TRecord? Get(int patternIdentifier) => recordList.FindNumber(patternIdentifier);

    /// <summary>
    /// Adding 1 moves a draw that starts at 0 onto the numbering from 1. A gap in the numbers could
    /// make GetRandomRecord return null.
    /// </summary>
    public int GetRandomIdentifier() => Chance.Range(0, Count()) + 1;

    public TRecord? GetRandomRecord() => Get(GetRandomIdentifier());
}
