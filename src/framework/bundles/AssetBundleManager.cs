using EM.AnimationHelpers;
using EM.AssetBundle;
using EM.Lightmap;

namespace EM;

/// <summary>Opens bundles on demand, their dependencies first. It finds nothing until <see cref="DownloadFiles"/> has run.</summary>
public sealed partial class AssetBundleManager : Component
{
    const string NoManifest = "[AssetBundleManager] FATAL!!! no AssetBundlesInfo";

    static readonly SingletonSlot<AssetBundleManager> mInstance = new();

    // Plainly a bundled template may carry any component: a downloaded bundle could bring one that wipes the save.
    /// <summary>What a bundled template may carry: looks and placeholders, and nothing that acts on the game.</summary>
    static readonly IReadOnlyCollection<Type> templateComponents =
    [
        typeof(SpriteRenderer),
        typeof(LineRenderer),
        typeof(SimpleBillboard),
        typeof(OrbitBillboard),
        typeof(RotateAnimation),
        typeof(MeshLightmapSetting),
        typeof(BSplineHolder),
        typeof(TemplateLoader),
        typeof(TemplateSaver),
    ];

    readonly Dictionary<string, Bundle> loadedAssetBundle = [];

    public static AssetBundleManager Instance => mInstance.Value;

    public AssetBundlesInfo? Info { get; private set; }

    public static void DestroyInstance() => mInstance.DestroyNow();

    /// <param name="pending">The bundles being opened further up, which a dependency cycle must not enter again.</param>
    public Bundle? GetAssetBundle(string name, Queue<string>? pending = null)
    {
        if (loadedAssetBundle.TryGetValue(name, out var open))
            return open;
        if (Info is null)
            return Fail("null Info");
        if (Info.GetAssetBundleInfo(name) is not { } info)
            return Fail($"info not found for {name}");
        if (info.needDownload)
            return Fail($"need download for {name}");

        pending ??= [];
        pending.Enqueue(name);
        foreach (var dependency in info.dependencies)
        {
            if (!pending.Contains(dependency))
                GetAssetBundle(dependency, pending);
        }
        var bundle = Open(info);
        pending.Dequeue();
        return bundle is null ? null : loadedAssetBundle[name] = bundle;
    }

    /// <summary>Also unloads the bundles that depend on it. What was loaded from them stays alive.</summary>
    public void UnloadAssetBundle(string name)
    {
        if (!loadedAssetBundle.Remove(name, out var bundle))
            return;
        Log.Info($"[AssetBundleManager] Unload AssetBundle {name}");
        bundle.Unload(destroyTemplates: false);
        if (Info is null)
        {
            Log.Error(NoManifest);
            return;
        }
        foreach (var other in loadedAssetBundle.Keys.ToArray())
        {
            if (Info.GetAssetBundleInfo(other)?.dependencies.Contains(name) == true)
                UnloadAssetBundle(other);
        }
    }

    /// <summary>Also forgets the manifest, and destroys the templates that were loaded.</summary>
    public void UnloadAll()
    {
        Log.Info("[AssetBundleManager] Unload All");
        Info = null;
        foreach (var bundle in loadedAssetBundle.Values)
            bundle.Unload(destroyTemplates: true);
        loadedAssetBundle.Clear();
    }

    static Bundle? Open(AssetBundleInfo info)
    {
        try
        {
            return Bundle.Open(File.ReadAllBytes(info.path), templateComponents)
                ?? Fail($"{info.path} is not a bundle");
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            return Fail($"cannot open {info.name}: {exception.Message}");
        }
    }

    static Bundle? Fail(string problem)
    {
        Log.Error($"[AssetBundleManager] {problem}");
        return null;
    }
}
