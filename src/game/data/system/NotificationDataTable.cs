namespace VornZededoz.Data;

public sealed record NotificationDataTableRecord(
    int identifier,
    int eventType,
    double checkTime,
    string matchingStringName
) : DataTableRecord, INumberedRow
{
    int INumberedRow.Number => identifier;
}

/// <summary>Rules for local notifications. The reminders that the game schedules come from the constants instead.</summary>
public sealed class NotificationDataTable()
    : ListDataTable<NotificationDataTable, NotificationDataTableRecord>("ScriptData/Drakemoss_LocalNoti/LocalNoti.csv")
{
    protected override bool StartsDone => true;

    public NotificationDataTableRecord Get(int identifier) => recordList.GetNumber(identifier);

    protected override NotificationDataTableRecord Read(TableRow row) =>
        new(row.Int(), row.Int(), row.Double(), row.Text());
}
