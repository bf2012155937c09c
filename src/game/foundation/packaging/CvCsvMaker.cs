namespace VornZededoz.Foundation;

/// <summary>Writes a CSV file row by row. Cells are written as they are.</summary>
public struct CvCsvMaker
{
    TextWriter m_file;

    /// <param name="path">Without the extension.</param>
    public void OpenFile(string path) =>
        m_file = new StreamWriter(ProjectFiles.Disk.Open($"{path}.csv", FileMode.Create, FileAccess.Write));

    public readonly void AddFileContext(params string[] cells)
    {
        if (cells.Length > 0)
            m_file.Write($"{string.Join(',', cells)}\n");
    }

    public readonly void CloseFile() => m_file.Dispose();
}
