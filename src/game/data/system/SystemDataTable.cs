namespace VornZededoz.Data;

/// <summary>The named tuning constants. A key is its row's position; the key column is only for the reader.</summary>
public sealed class SystemDataTable()
    : ListDataTable<SystemDataTable, SystemDataTableRecord>("ScriptData/Drakemoss_System/NewFrontier.csv")
{
    /// <summary>The value of a constant.</summary>
    public static double Value(SystemDataTableRecord.Type type) => Instance.Get(type).value;

    public SystemDataTableRecord Get(SystemDataTableRecord.Type type) => recordList[(int)type];

    public void Reload(string address) => StartRoutine(ReloadFromAddress(address));

    protected override SystemDataTableRecord Read(TableRow row) => new(row.Int(), row.Double());
}
