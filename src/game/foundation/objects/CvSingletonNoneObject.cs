namespace VornZededoz.Foundation;

/// <summary>A plain object, made at first use and kept for the run.</summary>
public abstract class CvSingletonNoneObject<T>
    where T : new()
{
    static readonly PerWorld<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
