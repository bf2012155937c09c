/*
 * Keeps the object pools by name, and creates, fills, serves and destroys them. Every lookup by
 * pool name goes through FindPool and every new pool through AddPool, so both agree on the key
 * that KeyOf makes. A returned object finds its way back by the name in its PoolObject marker, not
 * by anything the caller passes. PruneCache walks the same dictionary to shrink the pools.
 */
using System.Collections;

namespace EM;

public sealed partial class ResourceManager
{
    /// <summary>
    /// Keyed by KeyOf's result, which is also the name each pool writes into its markers. That is
    /// why a marker's name is looked up without conversion.
    /// </summary>
    readonly Dictionary<string, Pool> poolDict = [];

    /// <summary>The pool of the template of that name. If it exists, it stays as it is.</summary>
    public Pool? InitPool(string poolName, int size, PoolInflationType type = PoolInflationType.DOUBLE) =>
        FindPool(poolName) ?? AddPool(poolName, size, LoadWithoutCache<SceneObject>(poolName), type, "Invalid");

    /// <summary>
    /// An existing pool is returned before the template is looked at, so its size, template and
    /// type then have no effect.
    /// </summary>
    public Pool? InitPoolWithTemplate(
        string poolName,
        int size,
        SceneObject? template,
        PoolInflationType type = PoolInflationType.DOUBLE
    ) => FindPool(poolName) ?? AddPool(poolName, size, template, type, "Null");

    /// <summary>Adds to a pool over several frames, starting with this one.</summary>
    public void AsyncIncreatePool(string poolName, int size, int countPerFrame)
    {
        // The step is at least 1, because with 0 or less the remaining size would never fall and
        // Fill would not end.
        if (FindPool(poolName) is { } pool)
            StartRoutine(Fill(pool, size, Math.Max(1, countPerFrame)));
        else
            Log.Error($"[ResourceManager] Null pool {poolName}");
    }

    /// <param name="autoCreate">If positive, the size with which a missing pool is made.</param>
    public SceneObject? GetObjectFromPool(string poolName, bool autoActive = true, int autoCreate = 0)
    {
        var pool = autoCreate > 0 ? InitPool(poolName, autoCreate, PoolInflationType.INCREMENT) : FindPool(poolName);
        // Null both for a missing pool and for one with nothing to give; only the log tells them
        // apart.
        var taken = pool?.NextAvailableObject(autoActive);
        if (pool is null)
            Log.Error($"[ResourceManager]:Invalid pool name specified {poolName}");
        else if (taken is null)
            Log.Warning($"[ResourceManager]:No object available in {poolName}");
        return taken;
    }

    public void ReturnObjectToPool(SceneObject returned)
    {
        if (returned.Get<PoolObject>() is not { } marker)
            Log.Warning($"Specified object is not a pooled instance {returned.Name}");
        else if (poolDict.TryGetValue(marker.poolName, out var pool))
            pool.ReturnObjectToPool(marker);
        else
            Log.Warning($"No pool available with name {marker.poolName}");
    }

    public void ReturnTransformToPool(Transform? returned)
    {
        if (!returned.IsAlive())
        {
            Log.Error("[ResourceManager] try to return a null transform to pool!");
            return;
        }
        returned.SceneObject.SetActive(false);
        // The plain rule detaches one already idle: the next scene switch destroys it, and its pool hands out null.
        if (returned.SceneObject.Get<PoolObject>() is not { isPooled: true })
            returned.SceneObject.SetParent(null);
        // If no pool takes the object, it stays inactive and without a parent.
        ReturnObjectToPool(returned.SceneObject);
    }

    public void DestroyPools()
    {
        foreach (var pool in poolDict.Values)
            pool.DestoryPool();
        // Objects still handed out keep their markers, so returning one later only logs a warning,
        // unless a pool of that name has been made again.
        poolDict.Clear();
    }

    /// <summary>
    /// UI/Item becomes UI_Item, so these two names share one pool.
    /// </summary>
    static string KeyOf(string poolName) => poolName.Replace('/', '_');

    static IEnumerator Fill(Pool pool, int size, int step)
    {
        // A size of 10 with a step of 4 adds 4, 4 and 2 over three frames.
        for (; size > 0; size -= step)
        {
            pool.populatePool(Math.Min(size, step));
            yield return null;
        }
    }

    Pool? FindPool(string poolName) => poolDict.GetValueOrDefault(KeyOf(poolName));

    /// <summary>
    /// The pool clones the template once and then adds size more, at least one, so a size of 5
    /// gives 6 idle objects.
    /// </summary>
    Pool? AddPool(string poolName, int size, SceneObject? template, PoolInflationType type, string complaint)
    {
        if (template.IsAlive())
            return poolDict[KeyOf(poolName)] = new(KeyOf(poolName), template, SceneObject, size, type);
        Log.Error($"[ResourceManager] {complaint} template name for pooling {poolName}");
        return null;
    }
}
