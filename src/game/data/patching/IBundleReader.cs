using System.Collections;

namespace VornZededoz.Data;

/// <summary>Fetches a bundle from the patch server and takes one text out of it.</summary>
public interface IBundleReader
{
    /// <summary>Steps that end after handing over the text, or null on any failure. The bundle is not kept open.</summary>
    /// <param name="cacheVersion">A cached copy of this version saves the download. Null bypasses the cache.</param>
    IEnumerator ReadText(string address, int? cacheVersion, string assetName, Action<TextAsset?> done);
}
