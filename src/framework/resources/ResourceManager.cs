namespace EM;

/// <summary>The one way to bundled assets and pooled objects. What goes unused for a minute is let go.</summary>
public sealed partial class ResourceManager : Component
{
    /// <summary>In seconds of game time.</summary>
    public const float pruneTimeThreshold = 60;

    const string configFile = "Configuration.json";

    static readonly SingletonSlot<ResourceManager> mInstance = new();

    readonly Dictionary<string, CacheObject> cacheDict = [];

    /// <summary>Whether the next pruning is the cache's turn, not the pools'.</summary>
    bool flag = true;

    public static ResourceManager Instance => mInstance.Value;

    public static void DestroyInstance() => mInstance.DestroyNow();

    /// <summary>The packaged configuration, or nothing. It holds up the game for at most a second.</summary>
    public static string GetConfigContent()
    {
        var request = World.Current.Services.Network.Get(
            $"{AssetBundleManager.GetStreamingAssetsPath4WWW()}/{configFile}"
        );
        if (!request.Block(TimeSpan.FromSeconds(1)))
            Log.Error("[ResourceManager] GetConfig timeout");
        else if (request.Error is not null)
            Log.Error($"[ResourceManager] GetConfig error {request.Error}");
        return request.Text;
    }

    /// <summary>A failure is remembered too, and for good.</summary>
    public T? LoadFromCache<T>(string path)
        where T : class
    {
        var asset = LoadWithoutCache<T>(path);
        if (!cacheDict.ContainsKey(path))
            cacheDict[path] = new(asset);
        return asset;
    }

    /// <summary>Uses what the cache has, but adds nothing to it.</summary>
    public T? LoadWithoutCache<T>(string path, bool showWarning = true)
        where T : class
    {
        if (cacheDict.TryGetValue(path, out var cached))
            return cached.Get() as T;
        var asset = AssetBundleManager.Instance.Load<T>(path);
        if (asset is null && showWarning)
            Log.Warning($"[ResourceManager] not found {path}");
        return asset;
    }

    public T[]? LoadAllInFolderWithoutCache<T>(string folder, bool searchInSubFolder = false)
        where T : class => AssetBundleManager.Instance.LoadAllInFolder<T>(folder, searchInSubFolder);

    public Sprite? LoadSpriteFromSheet(string sheetname, string sprite)
    {
        var key = sheetname + sprite;
        if (cacheDict.TryGetValue(key, out var cached))
            return cached.Get() as Sprite;
        if (AssetBundleManager.Instance.LoadAll<Sprite>(sheetname) is not { } sprites)
        {
            Log.Error($"[ResourceManager] sheet not found {sheetname}");
            cacheDict[key] = new(null);
            return null;
        }

        foreach (var found in sprites)
            cacheDict[sheetname + found.Name] = new(found);
        if (!cacheDict.TryGetValue(key, out cached))
            Log.Error($"[ResourceManager] sprite {sprite} not found in sheet {sheetname}");
        return cached?.Get() as Sprite;
    }

    /// <summary>Prunes the cache and the pools by turns.</summary>
    public void PruneCache()
    {
        var pruned = flag ? $"{PruneAssets()} cache" : $"{poolDict.Values.Sum(pool => pool.PruneObjects())} objects";
        flag = !flag;
        Log.Info($"[ResourceManager] Prune Cache: {pruned}");
    }

    /// <summary>In seconds, to the millisecond.</summary>
    // The plain rule subtracts summed ticks: a minute of them misses 60 s by a hair, so exact minutes prune wrongly.
    internal static double SecondsSince(double time) => Math.Round(Time.SinceStart - time, 3);

    protected override void Started() => CallRepeatedly(pruneTimeThreshold, pruneTimeThreshold, PruneCache);

    int PruneAssets()
    {
        var stale = cacheDict.Where(entry => entry.Value.NeedToPrune()).ToList();
        foreach (var (key, _) in stale)
            cacheDict.Remove(key);
        return stale.Count;
    }

    /// <summary>A loaded asset, or null for a load that failed, and when it was last used.</summary>
    sealed class CacheObject(object? obj)
    {
        double lastTime = Time.SinceStart;

        /// <summary>A template destroyed with its bundle counts as a load that failed.</summary>
        object? Present => obj is SceneObject template && !template.IsAlive() ? null : obj;

        public object? Get()
        {
            lastTime = Time.SinceStart;
            return Present;
        }

        public bool NeedToPrune() => Present is not null && SecondsSince(lastTime) > pruneTimeThreshold;
    }
}
