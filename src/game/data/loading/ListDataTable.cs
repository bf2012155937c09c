namespace VornZededoz.Data;

/// <summary>A design table that keeps its rows in one list, in file order.</summary>
public abstract class ListDataTable<T, TRecord>(params string[] files) : DataTableBase<T>(files)
    where T : ListDataTable<T, TRecord>, new()
    where TRecord : DataTableRecord
{
    public List<TRecord> recordList { get; } = [];

    /// <summary>The row at a position. Writing inserts, moving later rows back.</summary>
    public TRecord this[int position]
    {
        get => recordList[position];
        set => recordList.Insert(position, value);
    }

    public void Add(TRecord record) => recordList.Add(record);

    public int Count() => recordList.Count;

    protected abstract TRecord Read(TableRow row);

    protected sealed override void ReadRow(TableRow row, int sheet) => Add(Read(row));

    protected sealed override void Clear() => recordList.Clear();
}
