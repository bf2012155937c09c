/*
 * Reads patch rows of a number and a list of changed bundles, which AssetBundleHelper turns into
 * its version map.
 */
using System.Globalization;

namespace VornZededoz.Data;

public sealed record PatchTableDataTableRecord(int PatchNumber, IReadOnlyList<string> ChangedAssetBundles)
    : DataTableRecord;

/// <summary>Which design files each patch changed. No patch has shipped, so nothing loads it yet.</summary>
public sealed class PatchTableDataTable() : ListDataTable<PatchTableDataTable, PatchTableDataTableRecord>(FileName)
{
    public static readonly string FileName =
        $"ScriptData/Drakemoss_VCT/PatchTable{PatchInfo.EmbededPatchTableNumber}.csv";

    public override bool IsAlwaysDownloadedData => true;

    public string AssetBundleName => DataFileName;

    /// <summary>
    /// Hands out the table's own list, so sorting it reorders the table.
    /// </summary>
    public List<PatchTableDataTableRecord> GetRecordList() => recordList;

    /// <summary>
    /// A bad number throws, so the row is logged and skipped instead of counting as patch 0. In the
    /// second cell quotes are dropped and commas separate names: "a,b" in quotes gives a and b.
    /// </summary>
    protected override PatchTableDataTableRecord Read(TableRow row) =>
        int.TryParse(row.Text(), CultureInfo.InvariantCulture, out var number)
            ? new(number, row.Text().Replace("\"", "").Split(','))
            : throw new FormatException("VCT table had invalid version entry that could not convert to integer");
}
