/*
 * Reads a text from the current world's content by name. Nothing happens until the returned
 * enumerator is advanced; that step calls the callback, with null if no text was found.
 */
using System.Collections;

namespace VornZededoz.Data;

// TODO(data): patch bundles.
public sealed class AssetBundleHelper : CvSingleton<AssetBundleHelper>
{
    public IEnumerator LoadCSV(string assetBundleName, int version, Action<TextAsset?> callback)
    {
        callback(World.Current.Content.ReadText(assetBundleName) is { } text ? new(assetBundleName, text) : null);
        yield break;
    }
}
