/*
 * Starts a component's search at the scene object it belongs to.
 */
namespace VornZededoz.Foundation;

public static class CvBehaviourExtension
{
    public static List<T> GetAllComponentsInHierarchy<T>(this Component component)
        where T : class => component.SceneObject.GetAllComponentsInHierarchy<T>();
}
