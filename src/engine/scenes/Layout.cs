/*
 * Builds scene hierarchies as one nested expression. Node makes a dormant object and hangs the
 * given children under it, and the other methods each change the node they are given and return
 * it, so calls chain. While the top of the tree stays dormant, adding children only links them.
 * Flags settle and hooks follow once the finished tree is woken or parented into the scene.
 */
namespace VornZededoz.Engine;

/// <summary>Nested calls whose shape is the shape of the dormant hierarchy that they build.</summary>
public static class Layout
{
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject> children) =>
        SceneObject.Dormant(name).Containing(children);

    public static SceneObject Containing(this SceneObject node, params ReadOnlySpan<SceneObject> children)
    {
        // Each child becomes the last sibling in turn, so later arguments draw on top of earlier
        // ones.
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Stores the node's component of the field's type, or else the first one below it.</summary>
    public static SceneObject Into<T>(this SceneObject node, out T field)
        where T : class
    {
        // The node itself matches only when T is its own type. Require runs after the search has
        // failed, so it serves to throw an error that names the node's path.
        field = node as T ?? node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    public static SceneObject At(this SceneObject node, float x, float y, float z = 0)
    {
        node.Transform.LocalPosition = new(x, y, z);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.Transform.LocalScale = new(scale, scale, 1);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.LocalAngle = degrees;
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        // Clears only the node's own flag. Everything below it keeps its flag but stays inactive
        // after waking, until the node is shown.
        node.SetActive(false);
        return node;
    }
}
