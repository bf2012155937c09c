namespace VornZededoz.Battle;

/// <summary>Keeps the pool of pickups, and builds it up again after it has been released.</summary>
public sealed class DynamicCoinMemoryPoolManager : CvSingleton<DynamicCoinMemoryPoolManager>
{
    public const string PoolName = "BattleDynamicEnzyme";
    public const int minimumCloneTarget = 90;

    SceneObject dynamicCoinTemplate = null!;

    /// <summary>The clones the pool counts itself as holding: 0 after a release, at most one made for each.</summary>
    public int cloneCount { get; private set; }

    /// <summary>The sorting layer of a pickup that lies on the ground.</summary>
    public string originalLayerName { get; private set; } = "";

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    static SceneObject? originalObject => Pools.GetOriginalObject(PoolName);

    public void Initialize(SceneObject template, Sprite[] spriteArray)
    {
        dynamicCoinTemplate = template;
        originalLayerName = template.GetInChildren<SpriteRenderer>()!.SortingLayer;
        if (!Pools.Exists(PoolName))
            Pools.GrowLocked(PoolName, template, minimumCloneTarget);
        cloneCount = minimumCloneTarget;
    }

    /// <summary>An active pickup, from a pool built up again first if it was released.</summary>
    public SceneObject Request()
    {
        while (cloneCount < minimumCloneTarget)
        {
            AddClone();
            AddClone();
        }
        return Pools.Request(PoolName)!;
    }

    /// <summary>Makes a clone only when none is free, rebuilding the released pool first.</summary>
    public void AddClone()
    {
        var pool = Pools.GrowLocked(PoolName, dynamicCoinTemplate, count: 0);
        pool.Return(pool.Request());
        cloneCount++;
    }

    /// <summary>Destroys the pool with all its pickups.</summary>
    public void Reset()
    {
        Pools.ReturnWithName(PoolName);
        originalObject?.Destroy();
        Pools.Clear(PoolName, ignoreLock: true);
        cloneCount = 0;
    }
}
