namespace VornZededoz.Data;

/// <summary>A design table with one list of rows for each hero, research line, category or market.</summary>
public abstract class GroupedDataTable<T, TRecord>(int groupCount, params string[] files) : DataTableBase<T>(files)
    where T : GroupedDataTable<T, TRecord>, new()
    where TRecord : DataTableRecord
{
    public IReadOnlyList<List<TRecord>> recordGroupList { get; } =
    [.. Enumerable.Range(0, groupCount).Select(_ => new List<TRecord>())];

    public List<TRecord> Group(int group) => recordGroupList[group];

    public void Add(TRecord record, int sheetCount) => Group(sheetCount).Add(record);

    public void Add(int category, TRecord record) => Group(category).Add(record);

    protected sealed override void Clear()
    {
        foreach (var group in recordGroupList)
            group.Clear();
    }
}
