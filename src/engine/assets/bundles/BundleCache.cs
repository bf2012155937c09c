using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace VornZededoz.Engine;

/// <summary>Downloads bundles, and keeps them in the data folder by address and version.</summary>
public static class BundleCache
{
    const string Folder = "bundle-cache";

    static Storage Storage => World.Current.Storage;

    /// <summary>Steps that end after handing over the bundle, or null on any failure.</summary>
    /// <param name="version">A kept copy of this version saves the download. Null bypasses the cache.</param>
    public static IEnumerator Fetch(string address, int? version, Action<Bundle?> done)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        var file = $"{Folder}/{digest}.{version}";
        Bundle? bundle = null;
        if (version is not null)
            Attempt(() => bundle = Bundle.Open(Storage.Read(file)));
        if (bundle is null)
        {
            var request = World.Current.Services.Network.Get(address);
            yield return request;
            bundle = Bundle.Open(request.Bytes);
            if (bundle is not null && version is not null)
                Attempt(() => Storage.Write(file, request.Bytes));
        }
        done(bundle);
    }

    public static void Clear() => Attempt(() => Storage.DeleteFolder(Folder));

    static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"The bundle cache is out of reach: {exception.Message}");
        }
    }
}
