namespace VornZededoz.Foundation;

/// <summary>A <see cref="CvSingleton{T}"/> that pauses with the battle.</summary>
public abstract class CvSingletonBehaviourObject<T> : CvBehaviourObject
    where T : Component, new()
{
    static readonly SingletonSlot<T> s_instance = new();

    public static T Instance => s_instance.Value;
}
