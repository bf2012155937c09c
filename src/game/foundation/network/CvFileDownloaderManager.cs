/*
 * Keeps a list of the downloaders it makes, each on a scene object of its own, so that they can be
 * destroyed singly or all together.
 */
namespace VornZededoz.Foundation;

/// <summary>Makes and removes downloaders. They do not outlive their scene.</summary>
public sealed class CvFileDownloaderManager : CvSingleton<CvFileDownloaderManager>
{
    readonly List<CvFileDownloader> fileDownloaderList = [];

    /// <summary>
    /// Nothing is fetched yet: the caller sets the callback and calls StartDownload.
    /// </summary>
    public CvFileDownloader RequestNewDownloader(string url)
    {
        var downloader = new SceneObject(nameof(CvFileDownloader)).Add(new CvFileDownloader { url = url });
        fileDownloaderList.Add(downloader);
        return downloader;
    }

    public void RemoveDownloader(CvFileDownloader downloader)
    {
        downloader.SceneObject.Destroy();
        fileDownloaderList.Remove(downloader);
    }

    public void RemoveDownloader()
    {
        // RemoveDownloader shortens the list, which is what ends this loop.
        while (fileDownloaderList is [var first, ..])
            RemoveDownloader(first);
    }
}
