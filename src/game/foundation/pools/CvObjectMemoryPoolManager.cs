/*
 * Keeps a list of pools and routes requests, returns and clears to those that match a name, a tag
 * or a template. Requests and lookups stop at the first match in the order of adding, while a
 * return by name or tag reaches every match. A pool must be added before anything can be requested
 * from it.
 */
namespace VornZededoz.Foundation;

/// <summary>The named pools. Names may repeat: a lookup takes the first match, and gives null when there is none.</summary>
public sealed class CvObjectMemoryPoolManager : CvSingleton<CvObjectMemoryPoolManager>
{
    readonly List<CvObjectMemoryPool> memoryPoolList = [];

    public void Add(SceneObject template, string name, bool locked = false)
    {
        // Or-ing can only set the flag, so a template that survives scenes already goes on doing
        // so in an unlocked pool.
        template.SurvivesScenes |= locked;
        memoryPoolList.Add(new(template, name, locked));
    }

    public SceneObject? Request(string name, bool forceNew = false) => GetMemoryPoolWithName(name)?.Request(forceNew);

    public SceneObject? Request(SceneObject template) =>
        FirstPool(template, static (pool, template) => pool.templateObject == template)?.Request();

    public SceneObject? RequestWithTag(string tag) =>
        FirstPool(tag, static (pool, tag) => pool.templateObject.Tag == tag)?.Request();

    /// <summary>
    /// Looks up no pool: a pool finds its free clones by their being hidden, so hiding is enough.
    /// </summary>
    public void Return(SceneObject clone) => clone.SetActive(false);

    public void Return(List<SceneObject>? clones) => clones?.ForEach(static clone => clone.SetActive(false));

    public void Return() => ReturnWhere(_ => true);

    public void ReturnWithName(string name) => ReturnWhere(pool => pool.name == name);

    public void ReturnWithTag(string tag) => ReturnWhere(pool => pool.templateObject.Tag == tag);

    /// <summary>Destroys the clones of the first pool with the name and drops it. Its template stays.</summary>
    public void Clear(string name, bool ignoreLock = false)
    {
        // A locked pool answers false unless the lock is ignored, and then stays listed with its
        // clones.
        if (GetMemoryPoolWithName(name) is { } pool && pool.DestoryAllObjects(ignoreLock))
            memoryPoolList.Remove(pool);
    }

    /// <summary>
    /// The predicate does the destroying as it runs over the pools, and the true it returns drops
    /// the pool.
    /// </summary>
    public void Clear(bool ignoreLock = false) => memoryPoolList.RemoveAll(pool => pool.DestoryAllObjects(ignoreLock));

    public bool Exists(string name) => GetMemoryPoolWithName(name) is not null;

    public bool Exists(SceneObject clone) => FirstPool(clone, static (pool, clone) => pool.Exists(clone)) is not null;

    public CvObjectMemoryPool? GetMemoryPoolWithName(string name) =>
        FirstPool(name, static (pool, name) => pool.name == name);

    public SceneObject? GetOriginalObject(string name) => GetMemoryPoolWithName(name)?.templateObject;

    public int GetCloneCount(string name) => GetMemoryPoolWithName(name)?.CloneObjectCount ?? 0;

    // The key is passed in, not captured, so that a request allocates nothing.
    CvObjectMemoryPool? FirstPool<TKey>(TKey key, Func<CvObjectMemoryPool, TKey, bool> matches)
    {
        foreach (var pool in memoryPoolList)
        {
            if (matches(pool, key))
                return pool;
        }
        return null;
    }

    void ReturnWhere(Predicate<CvObjectMemoryPool> matches)
    {
        // FindAll builds a new list, so the loop holds even if hiding a clone adds or removes a
        // pool.
        foreach (var pool in memoryPoolList.FindAll(matches))
            pool.Return();
    }
}
