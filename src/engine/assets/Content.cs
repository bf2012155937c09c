namespace VornZededoz.Engine;

/// <summary>The packaged, read-only files. Paths are relative to the content folder and use forward slashes.</summary>
public sealed class Content(string folder)
{
    /// <summary>
    /// Where the art and the fonts come from, which all worlds share: beside the game, and further up for tests and
    /// tools, which run from within the repository.
    /// </summary>
    public static Content Shared { get; } = new(FolderAtOrAbove(new(AppContext.BaseDirectory)) ?? "content");

    public string Folder { get; } = Path.GetFullPath(folder);

    public string PathOf(string path) => Path.Combine(Folder, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The files at any depth below a folder, in ordinal order.</summary>
    public IEnumerable<string> List(string path, string pattern = "*") =>
        Directory.Exists(PathOf(path))
            ? Directory
                .EnumerateFiles(PathOf(path), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    static string? FolderAtOrAbove(DirectoryInfo? directory) =>
        directory is null ? null
        : Path.Combine(directory.FullName, "content") is var found && Directory.Exists(found) ? found
        : FolderAtOrAbove(directory.Parent);
}
