using System.Diagnostics.CodeAnalysis;

namespace VornZededoz.Foundation;

/// <summary>An asset list: a bare file name and its location on each line. The first line for a name wins.</summary>
public sealed class CvCsvFileListParser(string listName)
{
    readonly Dictionary<string, string> m_TableData = [];
    readonly CvCsvParser m_Parser = new(listName);

    public void Parsing()
    {
        m_Parser.FileOpen();
        while (m_Parser.ReadLine() is { } cells)
        {
            if (cells is [var name, var location, ..])
                m_TableData.TryAdd(name, location.RemoveLastLineFeed());
        }
        m_Parser.FileClose();
    }

    public bool GetData(string key, [NotNullWhen(true)] out string? location) =>
        m_TableData.TryGetValue(key, out location);

    public bool IsExist(string key) => m_TableData.ContainsKey(key);
}
