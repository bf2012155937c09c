/*
 * Bundle downloads run here against a loopback server, with its files and its request log as the
 * test's controls. Start has Fetch serve and parse a manifest, then runs the manager's download
 * routine on it, and the tests wait for a logged error, a progress value or the DONE status. Fetch
 * empties the request log once the manifest has arrived, so what the log holds afterwards are
 * bundle requests. Errors are announced with ExpectError ahead of the step that causes them.
 */
using System.Text;
using EM.AssetBundle;

namespace VornZededoz.Tests;

public sealed class BundleDownloadTests : BundleFixture
{
    [Fact]
    public void OnlyWhatIsLackingIsFetchedAndItIsRetriedUntilItIsRight()
    {
        using var server = new LoopbackServer();
        var news = Zip("news", ("today.txt", "fresh"));
        // The manifest lists both bundles, but ui is packaged with the game, so news is the one
        // that is lacking. The server does not have it yet, which gives the 404.
        var entries = Entry("ui", Pack("ui", [], ("title.txt", "packaged"))) + Entry("news", news);
        Game.ExpectError("404");
        Game.ExpectError("crc mismatch");
        Game.ExpectError("download failure");
        Game.ExpectError("need download for news");

        Start(server, entries);
        LoopbackServer.Await(Game, () => Logged("404") > 0);
        // This is a readable archive with other text. It fails against the hash that Entry took
        // from the genuine file, and nothing can be loaded from it.
        server.Files["/news"] = Zip("news", ("today.txt", "forged"));
        LoopbackServer.Await(Game, () => Logged("crc mismatch") > 0);
        Assert.Null(Bundles.Load<TextAsset>("news/today"));
        server.Files["/news"] = news;
        LoopbackServer.Await(Game, () => Bundles.status == EM.AssetBundleManager.AssetBundleDownloadStatus.DONE);
        Assert.Equal(["/news"], server.Requests.Distinct());

        server.Requests.Clear();
        // The copy stored before the restart now satisfies the manifest, so two ticks are enough
        // and nothing is requested.
        Game.Restart();
        Start(server, entries);
        Game.Tick(2);
        Assert.Equal("fresh", Bundles.Load<TextAsset>("news/today")?.Text);
        Assert.Equal("packaged", Bundles.Load<TextAsset>("ui/title")?.Text);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AServerCannotReplaceThePlayersFiles()
    {
        using var server = new LoopbackServer();
        var payload = server.Files["/save"] = new byte[100];
        Pack("ui", []);
        Game.World.Storage.Write("save", "mine"u8);
        Game.ExpectError("not a plain file name");
        // One name that climbs out of the folder makes the whole manifest come back as null.
        Assert.Null(Fetch(server, Entry("../save", payload)));

        var manifest = Fetch(server, Entry("save", payload));
        // With Flow reset beforehand, the progress can be seen standing at one half; Set lets it
        // go on to 1.
        server.Flow.Reset();
        Bundles.StartRoutine(Bundles.DownloadFiles(manifest));
        LoopbackServer.Await(Game, () => Bundles.downloadProgress == 0.5f);
        server.Flow.Set();
        LoopbackServer.Await(
            Game,
            () => Bundles.downloadProgress == 1 && !manifest!.GetAssetBundleInfo("save")!.needDownload
        );

        // Downloads are kept under bundles/, so a bundle named save leaves the player's own save
        // as it was.
        Assert.Equal("mine"u8, Game.World.Storage.Read("save")!);
    }

    [Fact]
    public void ACopyThatCannotBeReadIsFetchedAgain()
    {
        using var server = new LoopbackServer();
        var news = server.Files["/news"] = Zip("news", ("today.txt", "fresh"));
        Pack("ui", []);
        Game.World.Storage.Write("bundles/news", news);

        // The stored copy is right, but FileShare.None keeps others from opening it while the
        // download starts. It must then count as lacking and be fetched once.
        using (File.Open(Game.World.Storage.PathOf("bundles/news"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Start(server, Entry("news", news));
            Game.Tick();
        }
        LoopbackServer.Await(Game, () => Bundles.status == EM.AssetBundleManager.AssetBundleDownloadStatus.DONE);

        Assert.Equal(["/news"], server.Requests);
    }

    [Fact]
    public void ADownloadThatCannotBeWrittenIsFetchedAgain()
    {
        using var server = new LoopbackServer();
        var news = server.Files["/news"] = Zip("news", ("today.txt", "fresh"));
        Pack("ui", []);
        var blocker = Game.World.Storage.PathOf("bundles/news");
        // A directory stands where the file has to go, and its child keeps it from being empty.
        // Once it is deleted, the retry can write.
        Directory.CreateDirectory(Path.Combine(blocker, "in the way"));
        Game.ExpectError("cannot write news");
        Game.ExpectError("download failure");

        Start(server, Entry("news", news));
        LoopbackServer.Await(Game, () => Logged("cannot write news") > 0);
        Directory.Delete(blocker, recursive: true);
        LoopbackServer.Await(Game, () => Bundles.status == EM.AssetBundleManager.AssetBundleDownloadStatus.DONE);

        Assert.Equal("fresh", Bundles.Load<TextAsset>("news/today")?.Text);
    }

    void Start(LoopbackServer server, string entries) =>
        Bundles.StartRoutine(Bundles.DownloadFiles(Fetch(server, entries)));

    AssetBundlesInfo? Fetch(LoopbackServer server, string entries)
    {
        server.Files["/assetbundle.txt"] = Encoding.UTF8.GetBytes($"ABDT\n2\n{entries}");
        var request = Game.World.Services.Network.Get($"{server.Address}/assetbundle.txt");
        LoopbackServer.Await(Game, () => request.IsDone);
        server.Requests.Clear();
        return AssetBundlesInfo.CreateFromData(request.Bytes, needDownload: true, server.Address);
    }
}
