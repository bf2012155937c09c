namespace VornZededoz.Engine;

/// <summary>Finds the packaged SVG files by their bare names.</summary>
static class ArtFiles
{
    static readonly Lazy<Dictionary<string, string>> Paths = new(Scan);

    public static IEnumerable<string> Names => Paths.Value.Keys.Order(StringComparer.Ordinal);

    public static string? Find(string name) => Paths.Value.GetValueOrDefault(name);

    public static string PathOf(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no picture named \"{name}\" in content/art.");

    static Dictionary<string, string> Scan()
    {
        var paths = new Dictionary<string, string>();
        if (FolderAtOrAbove(new(AppContext.BaseDirectory)) is not { } folder)
            return paths;

        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!paths.TryAdd(name, path))
                throw new InvalidDataException($"Two pictures share a name: {paths[name]} and {path}.");
        }
        return paths;
    }

    // The art lies beside the game, and further up for tests and tools, which run from within the repository.
    static string? FolderAtOrAbove(DirectoryInfo? directory) =>
        directory is null ? null
        : Path.Combine(directory.FullName, "content", "art") is var folder && Directory.Exists(folder) ? folder
        : FolderAtOrAbove(directory.Parent);
}
