namespace VornZededoz.Foundation;

/// <summary>A pooled component that resets itself each time its object is handed out.</summary>
public interface CvObjectMemoryPoolInterface
{
    void AwakeFromObjectMemoryPool();
}
