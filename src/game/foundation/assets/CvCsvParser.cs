namespace VornZededoz.Foundation;

/// <summary>Reads a packaged list line by line. Empty lines and cells are dropped, and there is no quoting.</summary>
public sealed class CvCsvParser(string m_filePath)
{
    public const string Extension = ".txt";

    const char m_seperateWord = ',';
    const char m_seperateLine = '\n';

    string[] m_fileContext = [];
    int m_currentLine;

    /// <summary>False when there is no packaged text of that name.</summary>
    public bool FileOpen()
    {
        var text = World.Current.Content.ReadText(m_filePath + Extension);
        m_fileContext = text?.Split(m_seperateLine, StringSplitOptions.RemoveEmptyEntries) ?? [];
        m_currentLine = 0;
        return text is not null;
    }

    /// <summary>The cells of the next line, or null after the last.</summary>
    public string[]? ReadLine() =>
        m_currentLine < m_fileContext.Length
            ? m_fileContext[m_currentLine++].Split(m_seperateWord, StringSplitOptions.RemoveEmptyEntries)
            : null;

    public string[] ReadAll() => m_fileContext;

    public void FileClose() => m_fileContext = [];
}
