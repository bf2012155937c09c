namespace VornZededoz.Data;

public sealed record AdvertisementDataTableRecord : DataTableRecord
{
    public enum Type
    {
        TapJoy,
        EngineAds,
        Vungle,
        Adcolony,
        Max,
    }

    /// <param name="type">The network as the file counts it, from 1.</param>
    public AdvertisementDataTableRecord(int type, int priority) => (this.type, this.priority) = (type - 1, priority);

    public int type { get; }

    public int priority { get; }
}

/// <summary>The priority of each advertising network, by row position.</summary>
public sealed class AdvertisementDataTable()
    : ListDataTable<AdvertisementDataTable, AdvertisementDataTableRecord>("ScriptData/Drakemoss_System/AdControl.csv")
{
    public AdvertisementDataTableRecord Get(AdvertisementDataTableRecord.Type type) => recordList[(int)type];

    public void Reload(string address) => StartRoutine(ReloadFromAddress(address));

    protected override AdvertisementDataTableRecord Read(TableRow row) => new(row.Int(), row.Int());
}
