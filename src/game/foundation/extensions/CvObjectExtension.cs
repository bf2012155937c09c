namespace VornZededoz.Foundation;

public static class CvObjectExtension
{
    /// <summary>The components of a kind on the object and on its active descendants, each once.</summary>
    public static List<T> GetAllComponentsInHierarchy<T>(this SceneObject sceneObject)
        where T : class => sceneObject.GetAllInChildren<T>();
}
