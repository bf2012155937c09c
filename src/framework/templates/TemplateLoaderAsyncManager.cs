/*
 * Drains two queues of nodes in a routine, priorityList before stack. A node with a loader that is
 * not editorOnly goes to Load, which requests the template, swaps it in and passes the new
 * instance to Visit; other nodes go to Visit directly. Visit runs the node's callback and queues
 * its children, so placeholders inside a freshly loaded template are replaced too. If a load
 * fails, that branch ends there, without its callback.
 */
using System.Collections;
using System.Diagnostics;

namespace EM;

/// <summary>Walks parts of the scene breadth-first, a node at a time, and replaces the placeholders that it meets.</summary>
public sealed class TemplateLoaderAsyncManager : Component
{
    const string Tag = "[TemplateLoaderAsyncManager]";
    const double SlowSeconds = 0.1;

    readonly Queue<Transform> stack = [];
    readonly Queue<Transform> priorityList = [];
    /// <summary>
    /// One callback per node: a later PutIntoQueue with a callback for the same node overwrites the
    /// earlier one.
    /// </summary>
    readonly Dictionary<Transform, Action<Transform>> callbacks = [];

    public Transform?[] nodes { get; set; } = [];

    /// <summary>In seconds.</summary>
    public float startupDelay { get; set; } = 3;

    /// <summary>In seconds.</summary>
    public float intervalDelay { get; set; } = 0.1f;

    [field: NotCopied]
    public bool running { get; private set; }

    /// <summary>Has a node visited ahead of the others. The callback gets the node, or what has replaced it.</summary>
    public void PutIntoQueue(Transform t, Action<Transform>? callback = null)
    {
        priorityList.Enqueue(t);
        if (callback is not null)
            callbacks[t] = callback;
        if (running)
            return;
        // The walk started below reads this as its first step, so a requested node does not sit
        // through the scene's startup wait.
        startupDelay = 0;
        StartRoutine(Walk());
    }

    protected override void Started()
    {
        foreach (var node in nodes.OfType<Transform>())
            stack.Enqueue(node);
        StartRoutine(Walk());
    }

    static SceneObject? Replace(TemplateLoader loader, SceneObject template)
    {
        var watch = Stopwatch.StartNew();
        var instance = loader.InstanceAndReplace(template);
        if (watch.Elapsed.TotalSeconds is > SlowSeconds and var seconds)
            Log.Warning(FormattableString.Invariant($"{Tag} {template.Name} takes {seconds}"));
        return instance;
    }

    IEnumerator Walk()
    {
        yield return Wait.Seconds(startupDelay);
        running = true;
        // The priority queue is tried again before each node, so one that is queued during the
        // walk comes next.
        while (priorityList.TryDequeue(out var node) || stack.TryDequeue(out node))
        {
            if (!node.IsAlive())
                continue;
            var callback = TakeCallback(node);
            yield return node.SceneObject.Get<TemplateLoader>() is { editorOnly: false } loader
                ? Load(loader, callback)
                : Visit(node.SceneObject, callback);
        }
        // Nodes that died in the queue were skipped before their callbacks were taken. Those
        // entries are dropped here.
        callbacks.Clear();
        running = false;
    }

    IEnumerator Load(TemplateLoader loader, Action<Transform>? callback)
    {
        if (loader.LoadTemplateABAsync() is not { } request)
            yield break;
        yield return request;
        if (request.Asset is not SceneObject template)
        {
            Log.Warning($"{Tag} AB Async load fail {loader.SceneObject.Name}");
        }
        else if (!loader.IsAlive())
        {
            Log.Warning($"{Tag} load async but instanced already, cannot continue iterator childs");
            yield return Wait.Seconds(1);
        }
        else
        {
            // A callback may have been registered while the request was loading. It is taken
            // before Replace destroys the placeholder, whose own queue entry is later skipped as
            // dead.
            callback ??= TakeCallback(loader.Transform);
            if (Replace(loader, template) is { } instance)
                yield return Visit(instance, callback);
        }
    }

    IEnumerator Visit(SceneObject node, Action<Transform>? callback)
    {
        // The callback runs before the children are read, so children that it adds are walked as
        // well.
        callback?.Invoke(node.Transform);
        foreach (var child in node.Children.Reverse())
            stack.Enqueue(child.Transform);
        yield return Wait.Seconds(intervalDelay);
    }

    Action<Transform>? TakeCallback(Transform node) => callbacks.Remove(node, out var callback) ? callback : null;
}
