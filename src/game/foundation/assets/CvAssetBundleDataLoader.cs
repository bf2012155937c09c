namespace VornZededoz.Foundation;

/// <summary>Bundles carry design tables only, so this loader finds nothing.</summary>
public sealed class CvAssetBundleDataLoader : CvDataLoader<CvAssetBundleDataLoader>;
