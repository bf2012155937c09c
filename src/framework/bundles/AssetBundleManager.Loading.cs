namespace EM;

// A resource's name is its path below the resources root, in any case and without extension. Its first folder is its bundle.
public sealed partial class AssetBundleManager
{
    /// <summary>The name under which a bundle lists a resource.</summary>
    public static string? GetPathFromAssetBundle(Bundle bundle, string resourceName, bool showWarning = true)
    {
        var target = Stem($"{EMConfig.EMResourcesPath}/{resourceName}");
        var matches = bundle.AssetNames.Where(name => Stem(name) == target).ToList();
        for (var i = 1; showWarning && i < matches.Count; i++)
            Log.Warning($"[AssetBundleManager] duplicate candicate for {target}");
        return matches.FirstOrDefault();

        static string Stem(string path) => Path.ChangeExtension(path, null).ToLowerInvariant();
    }

    public T? Load<T>(string? fullName)
        where T : class => fullName?.Split('/', 2) is [var bundle, var resource] ? Load<T>(bundle, resource) : null;

    /// <summary>Asked for a component, it gives that of the template.</summary>
    public T? Load<T>(string bundleName, string resourceName)
        where T : class => Locate(bundleName, resourceName) is ({ } bundle, { } path) ? As<T>(bundle.Load(path)) : null;

    public T[]? LoadAll<T>(string? fullName)
        where T : class => fullName?.Split('/', 2) is [var bundle, var resource] ? LoadAll<T>(bundle, resource) : null;

    /// <summary>A resource with its parts, such as a sheet with its sprites.</summary>
    public T[]? LoadAll<T>(string bundleName, string resourceName)
        where T : class
    {
        if (Locate(bundleName, resourceName) is not ({ } bundle, var path))
            return null;
        if (path is not null)
            return bundle.LoadWithParts(path)?.OfType<T>().ToArray();
        var sought = $"{bundleName}/{resourceName}".ToLowerInvariant();
        Log.Info($"[AssetBundleManager] cannot find {sought} in {bundleName.ToLowerInvariant()}");
        return null;
    }

    public T[]? LoadAllInFolder<T>(string fullFolder, bool searchInSubFolder = false)
        where T : class
    {
        var parts = fullFolder.Split('/', 2);
        return LoadAllInFolder<T>(parts[0], parts.ElementAtOrDefault(1) ?? "", searchInSubFolder);
    }

    public T[]? LoadAllInFolder<T>(string bundleName, string folderName, bool searchInSubFolder)
        where T : class
    {
        // The plain rule ends the prefix with no slash: a search below ui/icons would take in its sibling ui/icons_old.
        var prefix = $"{EMConfig.EMResourcesPath}/{bundleName}/{folderName}".TrimEnd('/') + '/';
        var bundle = GetAssetBundle(bundleName.ToLowerInvariant());
        return bundle?.AssetNames.Where(IsInFolder).Select(name => As<T>(bundle.Load(name))).OfType<T>().ToArray();

        bool IsInFolder(string name) =>
            name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            && (searchInSubFolder || name.IndexOf('/', prefix.Length) < 0);
    }

    internal (Bundle? Bundle, string? Path) Locate(string bundleName, string resourceName) =>
        GetAssetBundle(bundleName.ToLowerInvariant()) is { } bundle
            ? (bundle, GetPathFromAssetBundle(bundle, $"{bundleName}/{resourceName}"))
            : default;

    static T? As<T>(object? asset)
        where T : class => asset as T ?? (asset as SceneObject)?.Get<T>();
}
