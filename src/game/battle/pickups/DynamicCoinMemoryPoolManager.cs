namespace VornZededoz.Battle;

/// <summary>Keeps the pool of pickups, and builds it up again after it has been released.</summary>
public sealed class DynamicCoinMemoryPoolManager : CvSingleton<DynamicCoinMemoryPoolManager>
{
    public const string PoolName = "BattleDynamicEnzyme";
    public const int minimumCloneTarget = 90;

    SceneObject dynamicCoinTemplate = null!;

    public int cloneCount => Pools.GetCloneCount(PoolName);

    /// <summary>The sorting layer of a pickup that lies on the ground.</summary>
    public string originalLayerName { get; private set; } = "";

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    static SceneObject? originalObject => Pools.GetOriginalObject(PoolName);

    public void Initialize(SceneObject template, Sprite[] spriteArray)
    {
        dynamicCoinTemplate = template;
        originalLayerName = template.GetInChildren<SpriteRenderer>()!.SortingLayer;
        Sprite.Preload(spriteArray);
        Pools.GrowLocked(PoolName, template, minimumCloneTarget - cloneCount);
    }

    /// <summary>An active pickup. A pool below its target grows by two each time, so that no frame bears it all.</summary>
    public SceneObject Request()
    {
        if (cloneCount < minimumCloneTarget)
        {
            AddClone();
            AddClone();
        }
        return Pools.Request(PoolName)!;
    }

    public void AddClone() => Pools.GrowLocked(PoolName, dynamicCoinTemplate, 1);

    /// <summary>Destroys the pool with all its pickups.</summary>
    public void Reset()
    {
        Pools.ReturnWithName(PoolName);
        originalObject?.Destroy();
        Pools.Clear(PoolName, ignoreLock: true);
    }
}
