namespace EM;

public enum PoolInflationType
{
    INCREMENT,
    DOUBLE,
}

/// <summary>Clones of one template, handed out and taken back. One always stays behind to be cloned.</summary>
public sealed class Pool
{
    readonly Stack<PoolObject> availableObjStack = [];
    readonly SceneObject? rootObj;
    readonly PoolInflationType inflationType;
    readonly string poolName;
    double lastUsedTime = Time.SinceStart;
    int objectsInUse;

    public Pool(string name, SceneObject? template, SceneObject parent, int initialCount, PoolInflationType type)
    {
        (poolName, inflationType) = (name, type);
        if (!template.IsAlive())
        {
            Log.Error("[ObjPoolManager] null pool object template !");
            return;
        }
        rootObj = new($"{name}Pool");
        rootObj.SetParent(parent);

        var first = template.Instantiate();
        var marker = first.Get<PoolObject>() ?? first.Add<PoolObject>();
        marker.poolName = name;
        AddObjectToPool(marker);
        populatePool(Math.Max(initialCount, 1));
    }

    public int IdleCount => availableObjStack.Count;

    public void AddObjectToPool(PoolObject marker)
    {
        marker.SceneObject.SetActive(false);
        marker.SceneObject.Name = poolName;
        marker.SceneObject.SetParent(rootObj);
        marker.isPooled = true;
        availableObjStack.Push(marker);
    }

    /// <summary>Adds clones of the idle object that was added last.</summary>
    public void populatePool(int count)
    {
        // Plainly a destroyed top is cloned without the children it lost; a destroyed root or an emptied pool throws.
        for (var i = 0; i < count && availableObjStack.TryPeek(out var top) && top.IsAlive(); i++)
            AddObjectToPool(top.SceneObject.Instantiate().Require<PoolObject>());
    }

    public SceneObject? NextAvailableObject(bool autoActive)
    {
        lastUsedTime = Time.SinceStart;
        if (IdleCount < 2)
        {
            var growth = inflationType switch
            {
                PoolInflationType.INCREMENT => 1,
                PoolInflationType.DOUBLE => IdleCount + Math.Max(objectsInUse, 0),
                _ => 0,
            };
            if (growth <= 0)
                return null;
            populatePool(growth);
        }
        // The plain rule pops destroyed objects as nulls; after the last, its next pop throws on the empty stack.
        if (!availableObjStack.TryPop(out var marker) || !marker.IsAlive())
            return null;

        objectsInUse++;
        marker.isPooled = false;
        if (autoActive)
            marker.SceneObject.SetActive(true);
        return marker.SceneObject;
    }

    public void ReturnObjectToPool(PoolObject marker)
    {
        if (marker.poolName != poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {marker.poolName} {poolName}");
            return;
        }
        objectsInUse--;
        if (marker.isPooled)
            Log.Warning($"{marker.SceneObject.Name} is already in pool.");
        else
            AddObjectToPool(marker);
    }

    /// <summary>Destroys half of the spare objects if none was asked for lately, and says how many.</summary>
    public int PruneObjects()
    {
        if (ResourceManager.SecondsSince(lastUsedTime) < ResourceManager.pruneTimeThreshold)
            return 0;
        var count = (IdleCount - 1) / 2;
        for (var i = 0; i < count; i++)
            availableObjStack.Pop().SceneObject.Destroy();
        return count;
    }

    /// <summary>Objects that are handed out live on.</summary>
    public void DestoryPool()
    {
        if (objectsInUse != 0)
            Log.Warning($"{poolName} has objects outside.");
        foreach (
            var outside in rootObj?.Children.Where(child => child.Get<PoolObject>() is { isPooled: false }).ToList()
                ?? []
        )
            outside.SetParent(null, keepWorldPose: true);
        while (availableObjStack.TryPop(out var idle))
            idle.SceneObject.Destroy();
        rootObj?.Destroy();
    }
}
