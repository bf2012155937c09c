using System.Collections;

namespace VornZededoz.Data;

public sealed record GuideDataTableRecord(string name, string text) : DataTableRecord;

/// <summary>The story lines of the first battle and the help pages, in the chosen language.</summary>
public sealed class GuideDataTable : ListDataTable<GuideDataTable, GuideDataTableRecord>
{
    protected override bool StartsDone => true;

    public override string DataFileName => FileOf(StringDataTable.CurrentLanguage);

    public override int SheetCount => 1;

    public static string FileOf(string language) => $"ScriptData/Drakemoss_Guide/Guide{language}.csv";

    /// <summary>The first text of a key. A key without one is logged and shown as it is.</summary>
    public string Get(string name) =>
        recordList.Find(record => record.name == name)?.text ?? StringDataTable.Missing(DataFileName, name);

    public IEnumerator Reload() => ReloadFromFiles();

    protected override GuideDataTableRecord Read(TableRow row) => new(row.Text(), row.Text());
}
