/*
 * Fetches a bundle through the cache, picks the first text asset whose file name matches
 * regardless of folder, extension and case, and unloads the bundle before handing the text over.
 */
using System.Collections;

namespace VornZededoz.Data;

/// <summary>Reads patched design files out of the engine's bundles.</summary>
public sealed class PatchBundleReader : IBundleReader
{
    public IEnumerator ReadText(string address, int? cacheVersion, string assetName, Action<TextAsset?> done)
    {
        Bundle? bundle = null;
        yield return BundleCache.Fetch(address, cacheVersion, fetched => bundle = fetched);
        // FirstOrDefault runs the whole query here, while the bundle is still loaded. A failed
        // fetch leaves null, which still reaches the callback.
        var text = bundle?.AssetNames.Where(IsWanted).Select(bundle.Load).OfType<TextAsset>().FirstOrDefault();
        bundle?.Unload(destroyTemplates: false);
        done(text);

        bool IsWanted(string path) =>
            Path.GetFileNameWithoutExtension(path).Equals(assetName, StringComparison.OrdinalIgnoreCase);
    }
}
