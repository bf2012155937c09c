using System.Collections;

namespace VornZededoz.Data;

/// <summary>A design table: a singleton that parses its CSV sheets once and keeps the rows.</summary>
public abstract class DataTableBase<T>(params string[] files) : CvSingleton<T>, DataTableBaseInterface
    where T : DataTableBase<T>, new()
{
    const int NeverStarted = -1;

    int parsingCount;

    public bool Initialized { get; private set; }

    public int currentParsingSheetIndex { get; private set; }

    public bool isDoneParsing => parsingCount == 0;

    public List<(string File, int Row, string Cell)> NonIntegers { get; } = [];

    public virtual string DataFileName => files[currentParsingSheetIndex];

    public virtual int SheetCount => files.Length;

    public virtual bool IsAlwaysDownloadedData => false;

    /// <summary>A table that sets itself up when it is made skips the base's step, and so counts as done until its Init.</summary>
    protected virtual bool StartsDone => false;

    public IEnumerator Init(int version)
    {
        if (Initialized)
            yield break;

        parsingCount = 0;
        for (var sheet = 0; sheet < SheetCount; sheet++)
        {
            currentParsingSheetIndex = sheet;
            if (string.IsNullOrEmpty(DataFileName))
                break;

            var parser = CreateParser();
            parser.SheetNumber = sheet;
            parser.FinishCallback = FinishParsing;
            parsingCount++;
            yield return StartRoutine(parser.ParseCSV(DataFileName, version));
        }
        Initialized = true;
        OnLoaded();
        yield return null;
    }

    protected override void Created() => parsingCount = StartsDone ? 0 : NeverStarted;

    /// <summary>Hands each record but the header to the table. A row that it refuses is logged and skipped.</summary>
    public void DataParserEventHandler(
        CvCSVParser sender,
        CvCSVParser.Event CSVParserEvent,
        CvCSVParserRecord data,
        int sheetCount
    )
    {
        if (data.row <= 0)
            return;

        try
        {
            var row = new TableRow(data);
            ReadRow(row, sheetCount);
            if (row.NonInteger is { } cell)
                NonIntegers.Add((DataFileName, data.row, cell));
        }
        catch (FormatException error)
        {
            Log.Error($"{DataFileName}, row {data.row}: {error.Message}");
        }
    }

    /// <exception cref="FormatException">The row is malformed; nothing of it was kept.</exception>
    protected abstract void ReadRow(TableRow row, int sheet);

    protected abstract void Clear();

    protected virtual void OnLoaded() { }

    protected IEnumerator ReloadFromFiles()
    {
        Clear();
        Initialized = false;
        yield return StartRoutine(Init(DesignTables.NewestVersion));
    }

    /// <summary>Replaces the rows with a downloaded sheet. When the download fails they stay.</summary>
    protected IEnumerator ReloadFromAddress(string address)
    {
        Initialized = false;
        var request = World.Current.Services.Network.Get(address);
        yield return request;
        if (request.Error is null)
        {
            Clear();
            yield return StartRoutine(CreateParser().ParseCSVTextAssetRoutine("", request.Text, 0));
        }
        Initialized = true;
    }

    CvCSVParser CreateParser()
    {
        var parser = CvCSVParser.Create();
        parser.ReferenceObject = this;
        parser.Delegator += DataParserEventHandler;
        return parser;
    }

    void FinishParsing() => parsingCount--;
}
