/*
 * Runs downloads against a local server and follows a patched file from the server into the cache
 * and, once that is cleared, back to the game's own content. Await keeps the game going until a
 * callback has come or a routine has ended.
 */
namespace VornZededoz.Tests;

public sealed class DownloadTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose()
    {
        // The using block disposes the game first and the server after it, even if the game's
        // Dispose throws.
        using (server)
            game.Dispose();
    }

    [Theory]
    [InlineData("/file", CvFileDownloader.State.Finished, 4)]
    [InlineData("/missing", CvFileDownloader.State.Failed, 0)]
    public void ADownloaderCallsBackEitherWay(string path, CvFileDownloader.State outcome, int length)
    {
        server.Files["/file"] = [7, 0, 0, 0];
        CvFileDownloader? reported = null;
        var downloader = CvFileDownloaderManager.Instance.RequestNewDownloader(server.Address + path);
        downloader.downloadFinishCallback = done => reported = done;
        downloader.StartDownload();
        LoopbackServer.Await(game, () => reported is not null);

        Assert.Equal((outcome, length), (downloader.state, downloader.BytesTotal));
        // For the missing path the length is 0, so the slice is empty and the stream must be too.
        Assert.Equal(server.Files["/file"][..length], downloader.DataAsMemoryStream.ToArray());
        CvFileDownloaderManager.Instance.RemoveDownloader();
        game.Tick();
        Assert.False(downloader.IsAlive());
    }

    [Fact]
    public void APatchIsServedFromTheCacheUntilThatIsCleared()
    {
        const string file = "ScriptData/Drakemoss_System/NewFrontier.csv";
        game.World.Storage.Write(
            Settings.FileName,
            System.Text.Encoding.UTF8.GetBytes($$"""{"patchServer": "{{server.Address}}"}""")
        );
        // The server's address is known only at run time, so it goes into the settings file and
        // the game restarts to read it.
        game.Restart();
        server.Files[$"/1/android/{file.ToLowerInvariant()}.assetbundle"] = Archives.Zip(
            ("newfrontier.csv", "patched")
        );

        Assert.Equal("patched", Load(20));
        server.Files.Clear();
        // The server has nothing left, so asking for version 21 falls back on the copy cached
        // under 20.
        Assert.Equal("patched", Load(21));
        new UICheatClearCash().OnClearCach();
        Assert.Equal(game.World.Content.ReadText(file), Load(20));

        string? Load(int version)
        {
            TextAsset? text = null;
            var helper = AssetBundleHelper.Instance;
            var routine = helper.StartRoutine(helper.LoadCSV(file, version, asset => text = asset));
            LoopbackServer.Await(game, () => !routine.IsRunning);
            return text?.Text;
        }
    }
}
