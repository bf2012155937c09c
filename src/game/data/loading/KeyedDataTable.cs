/*
 * Stores rows in a dictionary under a key that the subclass takes from the finished record. The
 * base class hands over each raw row, Read turns it into a record, and Add files it.
 */
namespace VornZededoz.Data;

/// <summary>A design table that keeps one row for each key.</summary>
public abstract class KeyedDataTable<T, TKey, TRecord>(params string[] files) : DataTableBase<T>(files)
    where T : KeyedDataTable<T, TKey, TRecord>, new()
    where TKey : notnull
    where TRecord : DataTableRecord
{
    public Dictionary<TKey, TRecord> recordDictionary { get; } = [];

    /// <exception cref="FormatException">The key already has a row.</exception>
    public virtual void Add(TRecord record)
    {
        // The first row with a key stays. The exception for a later one is caught by the base
        // class while parsing, which logs that row and goes on.
        if (!recordDictionary.TryAdd(KeyOf(record), record))
            throw new FormatException($"The key {KeyOf(record)} already has a row.");
    }

    public int Count() => recordDictionary.Count;

    protected abstract TKey KeyOf(TRecord record);

    protected abstract TRecord Read(TableRow row);

    protected sealed override void ReadRow(TableRow row, int sheet) => Add(Read(row));

    protected sealed override void Clear() => recordDictionary.Clear();
}
