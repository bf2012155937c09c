/*
 * Bundle tests build their packaged content in a scratch folder through this base, and the game
 * starts on that folder. Pack writes a bundle and then the manifest with one more entry; Install
 * goes on to run the manager's download routine until its progress is 1. Bundles and Resources
 * look up the instance at each use, so they follow a restart or a destroyed manager.
 */
using EM;

namespace VornZededoz.Tests;

/// <summary>An empty world whose packaged bundles are those that a test packs.</summary>
public abstract class BundleFixture : IDisposable
{
    readonly ScratchContent content = new();
    string manifest = "ABDT\n1\n";

    /// <summary>An empty scene to switch to.</summary>
    protected const string NextScene = "BundleYard";

    protected BundleFixture() =>
        Game = GameDriver.Empty(
            new() { ContentFolder = content.Folder, Catalog = Catalog.Of([typeof(BundleFixture)]) }
        );

    protected static AssetBundleManager Bundles => AssetBundleManager.Instance;

    protected static ResourceManager Resources => ResourceManager.Instance;

    protected GameDriver Game { get; }

    /// <summary>
    /// The game is disposed of before its content folder, and the folder goes even if that throws.
    /// </summary>
    public void Dispose()
    {
        using (content)
            Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The closing empty string ends the entry with a line break, so entries can be joined
    /// directly. With needs b and c, the lines after the length are 2, b and c.
    /// </summary>
    protected static string Entry(string name, byte[] file, params string[] needs) =>
        string.Join('\n', [name, HashUtil.Get(file), $"{file.Length}", $"{needs.Length}", .. needs, ""]);

    protected static byte[] Zip(string name, params (string Path, string Content)[] files) =>
        Archives.Zip(files.Select(file => ($"Assets/EMResources/{name}/{file.Path}", file.Content)));

    /// <summary>
    /// The manifest text grows with each call, so packing one name twice would list it twice.
    /// </summary>
    protected byte[] Pack(string name, string[] needs, params (string Path, string Content)[] files)
    {
        var bundle = Zip(name, files);
        content.Add(name, bundle);
        content.Add(AssetBundleManager.AssetBundleInfoName, manifest += Entry(name, bundle, needs));
        return bundle;
    }

    /// <summary>Packs one more bundle and has the manager read the manifest.</summary>
    protected void Install(string name, params (string Path, string Content)[] files)
    {
        Pack(name, [], files);
        Bundles.StartRoutine(Bundles.DownloadFiles());
        Game.RunUntil(() => Bundles.downloadProgress == 1);
    }

    [Scene(NextScene)]
    static SceneObject[] Yard() => [];

    /// <summary>
    /// Counts matching lines, so a text that occurs twice in one line counts once.
    /// </summary>
    protected int Logged(string text) => Game.Host.Lines.Count(line => line.Text.Contains(text));
}
