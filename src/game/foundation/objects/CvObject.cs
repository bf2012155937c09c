namespace VornZededoz.Foundation;

/// <summary>A plain object that carries its class name as a log tag.</summary>
public abstract class CvObject<T>
{
    public string Tag { get; set; } = typeof(T).Name;

    public abstract string LogString();

    public void Log(string? tag = null) { }
}
