/*
 * Holds the root list and defers changes that would be unsafe in the middle of a tick. Request
 * only records a switch, and SwitchIfRequested later destroys the old roots, builds and wakes the
 * new ones, and announces the load. Doomed components and objects wait in queues until
 * DestroyDoomed empties them.
 */
namespace VornZededoz.Engine;

/// <summary>A world's root objects, and the switches and destructions that are waiting for their turn.</summary>
sealed class SceneGraph(World world)
{
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];
    SceneSwitch? pending;

    public string Name { get; private set; } = "";

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Scratch space for activation, used as a stack.</summary>
    public List<Component> AffectedComponents { get; } = [];

    public SceneSwitch Request(string name) =>
        world.Catalog.Scenes.ContainsKey(name)
            ? pending = new(name)
            : throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    public void DestroyLater(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    public void SwitchIfRequested()
    {
        if (pending is { } request)
            Switch(request);
    }

    void Switch(SceneSwitch request)
    {
        // Cleared first, so that a request made by a hook during this switch is kept for the next
        // call.
        pending = null;
        // Copied because DestroyNow takes each root out of Roots.
        foreach (var root in Roots.Where(root => !root.SurvivesScenes).ToArray())
            root.DestroyNow();
        // Set before waking, so that hooks of the new scene already read its name.
        Name = request.Name;
        Guard.Run(() => SceneObject.WakeTogether(world.Catalog.Scenes[Name]()));
        request.IsDone = true;
        world.Schedule.Run(Hook.SceneLoaded);
    }

    public void DestroyDoomed()
    {
        // Dequeuing one at a time also handles components that are doomed while another one ends.
        while (doomedComponents.TryDequeue(out var component))
        {
            component.End();
            component.SceneObject.ComponentList.Remove(component);
        }
        while (doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }
}
