namespace VornZededoz.Engine;

// Searches include the object itself, go depth-first in child order, and match subclasses and interfaces.
public sealed partial class SceneObject
{
    /// <summary>The first active object of the scene at a name or a path such as "GMB/IconMine", at any depth.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names.Length == 1 ? candidate : candidate.FindChild(names[1]))
            .FirstOrDefault(found => found is { IsActiveInHierarchy: true });
    }

    public static IEnumerable<SceneObject> FindTagged(string tag) => ActiveObjects().Where(found => found.Tag == tag);

    /// <summary>The components of a kind in the whole scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in World.Current.Scene.Roots.Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The child at a name or a path of names, active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (
                name.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the layout is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    static IEnumerable<SceneObject> ActiveObjects() =>
        World
            .Current.Scene.Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(found => found.IsActiveInHierarchy);
}
