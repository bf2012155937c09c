/*
 * Brings the bundles that a manifest lists onto this machine and reports how far it has come.
 * DownloadFiles is a coroutine: it fetches the packaged manifest, lets ChooseManifest settle on
 * one, then runs Download for each bundle still flagged, one after another. The status goes from
 * PREPARE through DOWNLOAD to DONE, and Enabled sets it back. The sizes and currentWWW are shared
 * with downloadProgress, which can be read between the steps.
 */
using System.Collections;
using EM.AssetBundle;

namespace EM;

public sealed partial class AssetBundleManager
{
    public const string AssetBundleInfoName = "assetbundle.txt";

    /// <summary>
    /// Stays at 1 or more, because downloadProgress divides by it.
    /// </summary>
    long totalSize = 1;
    /// <summary>
    /// Counts finished bundles only. With bundles of 100 and 300 bytes and the second half done,
    /// progress is (100 + 0.5 * 300) / 400 = 0.625.
    /// </summary>
    long downloadedFileSize;
    long currentFileSize;
    WebRequest? currentWWW;

    public enum AssetBundleDownloadStatus
    {
        PREPARE,
        DOWNLOAD,
        DONE,
    }

    public AssetBundleDownloadStatus status { get; private set; }

    /// <summary>From 0 to 1, by bytes.</summary>
    public float downloadProgress =>
        status switch
        {
            AssetBundleDownloadStatus.PREPARE => 0,
            AssetBundleDownloadStatus.DONE => 1,
            _ => Math.Clamp((downloadedFileSize + (currentWWW?.Progress ?? 0) * currentFileSize) / totalSize, 0, 1),
        };

    /// <summary>The packaged files' folder, as an address.</summary>
    public static string GetStreamingAssetsPath4WWW() => new Uri(GetStreamingAssetsPath4AB()).AbsoluteUri;

    /// <summary>The packaged files' folder, as a path.</summary>
    public static string GetStreamingAssetsPath4AB() => World.Current.Content.Folder;

    /// <summary>
    /// Takes a server's manifest, or else the packaged one, and fetches each bundle that has no good copy here, trying
    /// until it has. To run it again, re-enable the manager.
    /// </summary>
    public IEnumerator DownloadFiles(AssetBundlesInfo? remoteInfo = null)
    {
        if (status != AssetBundleDownloadStatus.PREPARE)
        {
            Log.Error("[AssetBundleManager] state should be PREPARE");
            yield break;
        }

        // Fetched even when the server sent a manifest, whose LoadCache needs this one to spare
        // packaged bundles.
        var packaged = World.Current.Services.Network.Get($"{GetStreamingAssetsPath4WWW()}/{AssetBundleInfoName}");
        yield return packaged;
        Info = ChooseManifest(packaged, remoteInfo);
        if (Info is null)
        {
            // The status is still PREPARE, so a later call may try again without re-enabling.
            Log.Error(NoManifest);
            yield break;
        }

        status = AssetBundleDownloadStatus.DOWNLOAD;
        var needed = Info.GetNeedDownloadAssetBundleInfos(out var size);
        (totalSize, downloadedFileSize, currentFileSize) = (Math.Max(size, 1), 0, 0);
        foreach (var info in needed)
            yield return Download(info);
        status = AssetBundleDownloadStatus.DONE;
    }

    protected override void Enabled() => status = AssetBundleDownloadStatus.PREPARE;

    protected override void Disabled()
    {
        if (status == AssetBundleDownloadStatus.DOWNLOAD)
            Log.Warning("[AssetBundleManager] don't disble me when downloading :(");
    }

    /// <summary>
    /// The packaged manifest flags nothing for download, so when it is chosen the run goes straight
    /// to DONE.
    /// </summary>
    static AssetBundlesInfo? ChooseManifest(WebRequest packaged, AssetBundlesInfo? remoteInfo)
    {
        var streamingInfo = AssetBundlesInfo.CreateFromData(
            packaged.Bytes,
            needDownload: false,
            GetStreamingAssetsPath4AB()
        );
        if (!string.IsNullOrEmpty(packaged.Error))
            Log.Error(packaged.Error);
        if (remoteInfo is null)
            Log.Warning("[AssetBundleManager] no remote/simulate assetbundle.txt found, using streamingAssets version");
        remoteInfo?.LoadCache(streamingInfo);
        return remoteInfo ?? streamingInfo;
    }

    IEnumerator Download(AssetBundleInfo info)
    {
        currentFileSize = info.size;
        // The flag alone ends the loop. The result of the save only decides whether a failure is
        // logged.
        while (info.needDownload)
        {
            Log.Info($"[AssetBundleManager] downloading {info.path}");
            var request = currentWWW = World.Current.Services.Network.Get(info.path);
            yield return request;
            currentWWW = null;
            if (!info.SaveToPersistance(request))
                Log.Error($"[AssetBundleManager] download failure {info.path}");
        }
        downloadedFileSize += currentFileSize;
        currentFileSize = 0;
    }
}
