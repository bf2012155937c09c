using System.Collections;

namespace VornZededoz.Foundation;

/// <summary>Reads one design file and hands it to a handler, record by record, all within one frame.</summary>
public sealed partial class CvCSVParser
{
    public enum Event
    {
        TransferringHeader,
        TransferringRecord,
    }

    public delegate void EventHandler(
        CvCSVParser sender,
        Event CSVParserEvent,
        CvCSVParserRecord data,
        int sheetNumber
    );

    public event EventHandler? Delegator;

    /// <summary>Called once when <see cref="ParseCSV"/> ends, with or without a file.</summary>
    public Action? FinishCallback { get; set; }

    /// <summary>The component that the parser's routines run on: the owning table.</summary>
    public Component ReferenceObject { get; set; } = null!;

    /// <summary>Passed to the handler with every record.</summary>
    public int SheetNumber { get; set; }

    public static CvCSVParser Create() => new();

    /// <summary>Fetches a design file, patched or packaged, and parses it.</summary>
    public IEnumerator ParseCSV(string assetBundleName, int version)
    {
        TextAsset? asset = null;
        yield return Run(AssetBundleHelper.Instance.LoadCSV(assetBundleName, version, loaded => asset = loaded));
        if (asset is { Text.Length: > 0 })
            yield return Run(ParseCSVTextAssetRoutine(assetBundleName, asset));
        FinishCallback?.Invoke();
    }

    public IEnumerator ParseCSVTextAssetRoutine(
        string filePath,
        TextAsset csvTextAsset,
        int maxParsingLinePerFrame = 0
    ) => ParseCSVTextAssetRoutine(filePath, csvTextAsset.Text, maxParsingLinePerFrame);

    public IEnumerator ParseCSVTextAssetRoutine(string filePath, string csvText, int maxParsingLinePerFrame = 0)
    {
        yield return Run(_ParseCSVTextReader(filePath, new StringReader(csvText), maxParsingLinePerFrame));
    }

    /// <summary>Delivers every record at once, whatever the limit, and ends a frame later.</summary>
    public IEnumerator _ParseCSVTextReader(string filePath, TextReader textReader, int maxParsingLinePerFrame = 0)
    {
        foreach (var (row, cells) in ReadRecords(textReader).Index())
        {
            if (cells.Contains(""))
                Log.Error(
                    $"Corvane CSV file error!!!!,       FilePath : {filePath} ... Line({row})   null data found!"
                );
            try
            {
                ParseData(cells, row);
            }
            catch (Exception failure) when (failure is InvalidDataException)
            {
                // A row too short for its table must not keep the table, and so the loading screen, from finishing.
                Log.Error($"{filePath}, record {row}: {failure.Message}");
            }
        }
        textReader.Dispose();
        yield return null;
    }

    public void ParseData(string[] inputData, int row) =>
        Delegator?.Invoke(
            this,
            row == 0 ? Event.TransferringHeader : Event.TransferringRecord,
            new(inputData, row),
            SheetNumber
        );

    Routine Run(IEnumerator steps) => ReferenceObject.StartRoutine(steps);
}
