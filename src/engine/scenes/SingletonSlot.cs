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

    /// <summary>Stored, and its object named, once its creation work is done: that work never asks for its own class.</summary>
    T Create()
    {
        var sceneObject = new SceneObject { SurvivesScenes = true };
        var component = sceneObject.Add(new T());
        sceneObject.Name = objectName ?? typeof(T).Name;
        return instance.Value = component;
    }
}
