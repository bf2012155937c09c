namespace VornZededoz.Foundation;

/// <summary>Clones of one template. A clone is free while it is hidden, so returning one is hiding it.</summary>
public sealed class CvObjectMemoryPool(SceneObject templateObject, string name, bool locked)
{
    readonly List<SceneObject> cloneList = [];

    public SceneObject templateObject { get; } = templateObject;

    public string name { get; } = name;

    /// <summary>Whether the clones survive scene switches and ordinary clearing.</summary>
    public bool locked { get; } = locked;

    public int CloneObjectCount => cloneList.Count;

    /// <summary>Shows and hands out a free clone; a new one when there is none or when forced.</summary>
    public SceneObject Request(bool forceNew = false)
    {
        var clone = (forceNew ? null : InactiveObject()) ?? GenerateEmptyObject();
        clone.SetActive(true);
        clone.Get<CvObjectMemoryPoolInterface>()?.AwakeFromObjectMemoryPool();
        // The reset may have hidden it.
        clone.SetActive(true);
        return clone;
    }

    public void Return(SceneObject clone) => clone.SetActive(false);

    public void Return() => cloneList.Clone().ForEach(Return);

    public bool Exists(SceneObject clone) => cloneList.Contains(clone);

    public SceneObject? InactiveObject() => cloneList.Find(static clone => !clone.IsActiveInHierarchy);

    /// <summary>Adds a hidden clone, whose creation hooks have run. The template is left hidden.</summary>
    public SceneObject GenerateEmptyObject()
    {
        templateObject.SetActive(true);
        var clone = templateObject.Instantiate();
        templateObject.SetActive(false);
        clone.SurvivesScenes |= locked;
        clone.SetActive(false);
        cloneList.Add(clone);
        return clone;
    }

    /// <returns>False when the lock spared the clones.</returns>
    public bool DestoryAllObjects(bool ignoreLock)
    {
        if (locked && !ignoreLock)
            return false;
        foreach (var clone in cloneList)
            clone.Destroy();
        cloneList.Clear();
        return true;
    }
}
