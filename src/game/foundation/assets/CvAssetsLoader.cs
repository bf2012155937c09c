/*
 * Puts one front on three loaders. The overloads without a location ask them in turn and take the
 * first hit; those with a location ask only the loader that LoaderOf picks.
 */
namespace VornZededoz.Foundation;

public enum CvAssetsLocation
{
    ResourcesFolder,
    StreamingFolder,
    AssetsBundle,
}

/// <summary>Finds an asset by its bare file name, in one location or wherever it lies.</summary>
public sealed class CvAssetsLoader : CvDataLoader<CvAssetsLoader>
{
    static CvDataLoader Resources => CvResourcesLoader.Instance;
    static CvDataLoader Streaming => CvStreamingAssetsLoader.Instance;
    static CvDataLoader Bundles => CvAssetBundleDataLoader.Instance;

    /// <summary>
    /// Only the resources loader can return an object here, since the other two keep the base Load,
    /// which gives null.
    /// </summary>
    public override object? Load(string fileName) =>
        Bundles.Load(fileName) ?? Resources.Load(fileName) ?? Streaming.Load(fileName);

    public object? Load(string fileName, CvAssetsLocation location) => LoaderOf(location)?.Load(fileName);

    /// <summary>
    /// The kind of path depends on who answers: streaming gives one that starts at its content
    /// folder, resources a listed location without extension.
    /// </summary>
    public override string? AbsolutePath(string fileName) =>
        Streaming.AbsolutePath(fileName) ?? Resources.AbsolutePath(fileName) ?? Bundles.AbsolutePath(fileName);

    public string? AbsolutePath(string fileName, CvAssetsLocation location) =>
        LoaderOf(location)?.AbsolutePath(fileName);

    public override bool IsExist(string fileName) =>
        Resources.IsExist(fileName) || Bundles.IsExist(fileName) || Streaming.IsExist(fileName);

    public bool IsExist(string fileName, CvAssetsLocation location) => LoaderOf(location)?.IsExist(fileName) ?? false;

    /// <summary>
    /// A value outside the enum gives null, which callers turn into null or false instead of an
    /// exception.
    /// </summary>
    static CvDataLoader? LoaderOf(CvAssetsLocation location) =>
        location switch
        {
            CvAssetsLocation.ResourcesFolder => Resources,
            CvAssetsLocation.StreamingFolder => Streaming,
            CvAssetsLocation.AssetsBundle => Bundles,
            _ => null,
        };
}
