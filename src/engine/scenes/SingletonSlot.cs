namespace VornZededoz.Engine;

/// <summary>Holds the current world's one component of a class, and makes it when there is none.</summary>
public sealed class SingletonSlot<T>(string? objectName = null)
    where T : Component, new()
{
    readonly PerWorld<T?> instance = new();

    public T Value => instance.Value.IsAlive() ? instance.Value : Create();

    public void Clear() => instance.Value = null;

    /// <summary>Destroys the component's object at once, if there is one.</summary>
    public void DestroyNow()
    {
        instance.Value?.SceneObject.DestroyNow();
        Clear();
    }

    T Create()
    {
        // Stored before it is attached, so that creation work which comes back here does not make a second one.
        var component = instance.Value = new T();
        return new SceneObject(objectName ?? typeof(T).Name) { SurvivesScenes = true }.Add(component);
    }
}
