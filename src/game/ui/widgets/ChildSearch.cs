namespace VornZededoz.UI;

static class ChildSearch
{
    /// <summary>Counts from 0, depth first, among the active objects.</summary>
    public static T? NthInChildren<T>(this SceneObject parent, int index)
        where T : class => parent.GetAllInChildren<T>().ElementAtOrDefault(index);
}
