/*
 * Reads a CSV asset row by row into a dictionary, with key and value types that parse their own
 * fields. Every public member calls Load first, which returns at once after the first time. Rows
 * that start with # are comments, and the first of them supplies the column names.
 */
namespace EM;

/// <summary>A bundled CSV text as a map from typed keys to typed values. It loads at first use, and only once.</summary>
public sealed class CSVConfig<TKey, TValue>
    where TKey : IBaseCSVKey, new()
    where TValue : IBaseCSVData, new()
{
    readonly Dictionary<TKey, TValue> data = [];
    readonly string filename;
    readonly int columnsToSkip;
    string[]? columnName;
    bool loaded;

    public CSVConfig(string name, bool directLoad = false, int skipColumns = 0)
    {
        (filename, columnsToSkip) = (name, skipColumns);
        if (directLoad)
            Load();
    }

    public List<TKey> AllKeys
    {
        get
        {
            Load();
            return [.. data.Keys];
        }
    }

    public TValue? this[TKey key]
    {
        get
        {
            Load();
            return data.GetValueOrDefault(key);
        }
    }

    /// <summary>The first comment row names the columns. -1 if it has no such name.</summary>
    public int ColumnNameToIndex(string? column)
    {
        Load();
        // Counted from the first column that is not skipped: with two skipped, the third column of
        // the file has index 0.
        return Array.IndexOf(columnName ?? [], column);
    }

    void Load(char separator = ',')
    {
        if (loaded)
            return;
        // Set before the asset is sought, so a missing file is reported once and the table then
        // stays empty.
        loaded = true;
        if (ResourceManager.Instance.LoadWithoutCache<TextAsset>(filename) is not { } asset)
        {
            Log.Error($"[CSVBase] {filename} not found");
            return;
        }
        foreach (var row in CSVTokenizer.Rows(asset.Text, separator, columnsToSkip))
        {
            if (!row[0].StartsWith('#'))
                AddRow(row);
            else
                columnName ??= columnsToSkip == 0 ? [row[0][1..], .. row[1..]] : row[columnsToSkip..];
        }
    }

    /// <summary>
    /// A row that fails to parse is logged and left out, while a repeated key replaces the earlier
    /// value.
    /// </summary>
    void AddRow(string[] row)
    {
        // The index is passed by reference through both calls, so the value starts reading where
        // the key stopped.
        var (key, value, index) = (new TKey(), new TValue(), columnsToSkip);
        if (!key.Parse(row, ref index, row.Length))
            Log.Error($"[CSVConfig] parse key failed: {filename}");
        else if (!value.Parse(row, ref index, row.Length))
            Log.Error($"[CSVConfig] parse value failed: {filename}");
        else
            data[key] = value;
    }
}
