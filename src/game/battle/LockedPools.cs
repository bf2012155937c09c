namespace VornZededoz.Battle;

/// <summary>Filling the pools that outlive the scenes.</summary>
public static class LockedPools
{
    /// <summary>Adds idle clones to the pool of that name, first making it from a copy of the template if need be.</summary>
    public static CvObjectMemoryPool GrowLocked(
        this CvObjectMemoryPoolManager pools,
        string name,
        SceneObject template,
        int count
    )
    {
        if (!pools.Exists(name))
        {
            var original = template.Instantiate();
            original.Name = name;
            original.SetActive(false);
            pools.Add(original, name, locked: true);
        }
        var pool = pools.GetMemoryPoolWithName(name)!;
        for (var i = 0; i < count; i++)
            pool.GenerateEmptyObject();
        return pool;
    }
}
