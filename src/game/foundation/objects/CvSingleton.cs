namespace VornZededoz.Foundation;

/// <summary>A component on an object of its own, made at first use and kept across scenes.</summary>
public abstract class CvSingleton<T> : Component
    where T : Component, new()
{
    static readonly SingletonSlot<T> s_instance = new();

    public static T Instance => s_instance.Value;

    /// <summary>Destroys the instance, so that the next use makes a fresh one.</summary>
    public static void DisableInstance()
    {
        Instance.SceneObject.Destroy();
        s_instance.Clear();
    }
}
