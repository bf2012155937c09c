namespace VornZededoz.Tests;

/// <summary>A content folder of its own, for trying design files that the game does not ship.</summary>
sealed class ContentCopy : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("vorn-zededoz-content-").FullName;

    /// <summary>Starts with the packaged files that match a pattern, and the settings.</summary>
    public ContentCopy(string pattern)
    {
        var packaged = new Content(Repository.Content);
        foreach (var path in packaged.List("", pattern).Append(Settings.FileName))
            Write(path, packaged.ReadText(path)!);
    }

    public void Write(string path, string text)
    {
        var file = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
