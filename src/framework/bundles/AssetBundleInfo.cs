namespace EM.AssetBundle;

/// <summary>One bundle of a manifest, and where its file is to be had.</summary>
public sealed class AssetBundleInfo(
    string name,
    string[] dependencies,
    string crc,
    long size,
    string path,
    bool needDownload
)
{
    /// <summary>Where downloaded bundles are kept, within the data folder.</summary>
    public const string DownloadFolder = "bundles";

    /// <summary>Also the name of its file.</summary>
    public string name { get; } =
        // The plain rule takes any name for the file's: one with a folder in it could write over a save.
        Storage.IsPlainName(name)
            ? name
            : throw new InvalidDataException($"\"{name}\" is not a plain file name.");

    public string[] dependencies { get; } = dependencies;

    /// <summary>The file's digest, as <see cref="HashUtil"/> writes it.</summary>
    public string crc { get; } = crc;

    public long size { get; } = size;
    public string path { get; private set; } = path;
    public bool needDownload { get; private set; } = needDownload;

    // The plain rule keeps bundles in the data folder itself: a bundle named like the save would write over it.
    string PersistentPath => World.Current.Storage.PathOf(Path.Combine(DownloadFolder, name));

    public void LoadCacheInStreaming(AssetBundlesInfo streamingInfo)
    {
        if (
            !needDownload
            || streamingInfo.GetAssetBundleInfo(name) is not { needDownload: false } packaged
            || packaged.crc != crc
        )
            return;
        Log.Info($"[AssetBundleInfo] streamingCache found {packaged.path}");
        UseCopy(packaged.path);
    }

    public void LoadCacheInPersistance()
    {
        if (!needDownload || !HasGoodDownload())
            return;
        Log.Info($"[AssetBundleInfo] persistentCache found {PersistentPath}");
        UseCopy(PersistentPath);
    }

    /// <summary>Keeps a finished download, unless it failed or has the wrong digest.</summary>
    public bool SaveToPersistance(WebRequest request)
    {
        if (!string.IsNullOrEmpty(request.Error))
            return Fail($"www error {request.Error}");
        // The plain rule lets a failed write throw and end the download; refused here, the bundle is fetched again.
        try
        {
            World.Current.Storage.Write(PersistentPath, request.Bytes);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            return Fail($"cannot write {name}: {exception.Message}");
        }
        if (HashUtil.GetFileHash(PersistentPath) is var digest && digest != crc)
            return Fail($"crc mismatch {crc}, {digest} for {name}");
        UseCopy(PersistentPath);
        return true;
    }

    static bool Fail(string problem)
    {
        Log.Error($"[AssetBundleInfo] {problem}");
        return false;
    }

    bool HasGoodDownload()
    {
        // The plain rule lets a copy that cannot be read throw and end the download; refused here, it is fetched again.
        try
        {
            return File.Exists(PersistentPath) && HashUtil.GetFileHash(PersistentPath) == crc;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"[AssetBundleInfo] cannot read {name}: {exception.Message}");
            return false;
        }
    }

    void UseCopy(string file) => (path, needDownload) = (file, false);
}
