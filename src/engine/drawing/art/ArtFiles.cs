namespace VornZededoz.Engine;

/// <summary>Finds the packaged SVG files by their bare names.</summary>
static class ArtFiles
{
    static readonly Lazy<Dictionary<string, string>> Paths = new(Scan);

    public static IEnumerable<string> Names => Paths.Value.Keys.Order(StringComparer.Ordinal);

    public static IEnumerable<string> NamesIn(string folder) =>
        Names.Where(name => Path.GetFileName(Path.GetDirectoryName(PathOf(name))) == folder);

    public static string? Find(string name) => Paths.Value.GetValueOrDefault(name);

    public static string PathOf(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no picture named \"{name}\" in content/art.");

    static Dictionary<string, string> Scan()
    {
        // A build folder keeps the old copy of a file that has moved, so the newest wins.
        var files = Content.Shared.List("art", "*.svg").Select(Content.Shared.PathOf);
        var paths = new Dictionary<string, string>();
        foreach (var path in files.OrderBy(File.GetLastWriteTimeUtc))
            paths[Path.GetFileNameWithoutExtension(path)] = path;
        return paths;
    }
}
