/*
 * Maps each tier to the template of its backdrop. Every record goes through Add, which files it by
 * tier in the base table and also collects the template names, so that the distinct backdrops can
 * be counted apart from the tiers.
 */
namespace VornZededoz.Data;

/// <param name="fileName">The backdrop's template.</param>
public sealed record StageDataTableRecord(int tierIdentifier, string fileName) : DataTableRecord;

/// <summary>The backdrop of each tier.</summary>
public sealed class StageDataTable()
    : KeyedDataTable<StageDataTable, int, StageDataTableRecord>("ScriptData/Drakemoss_Stage/Stage.csv")
{
    protected override bool StartsDone => true;

    readonly Dictionary<string, string> backdropNameDictionary = [];

    public int BackdropCount => backdropNameDictionary.Count;

    public override void Add(StageDataTableRecord record)
    {
        base.Add(record);
        // Tiers may share a backdrop: three tiers with the same file name add 1 to BackdropCount.
        backdropNameDictionary.TryAdd(record.fileName, record.fileName);
    }

    /// <summary>
    /// There is no fallback, so the tier must have a row.
    /// </summary>
    public StageDataTableRecord Get(int tierIdentifier) => recordDictionary[tierIdentifier];

    protected override int KeyOf(StageDataTableRecord record) => record.tierIdentifier;

    protected override StageDataTableRecord Read(TableRow row) => new(row.Int(), row.Text());
}
