namespace VornZededoz.Engine;

/// <summary>A named node of the scene that carries a transform, components and children.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    /// <summary>Makes an active object at the root of the current scene.</summary>
    public SceneObject(string name = "Object", Transform? transform = null)
        : this(name, transform, World.Current) => Wake();

    SceneObject(string name, Transform? transform, World world)
    {
        World = world;
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>Which cameras see the object.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under active ancestors, and in the scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether a scene switch spares it. It counts only for an object without a parent.</summary>
    public bool SurvivesScenes { get; set; }

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later siblings draw on top; values are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Lets a routine see that its object was hidden, even if it has been shown again since.</summary>
    internal int Deactivations { get; private set; }

    internal List<Component> ComponentList => components;

    /// <summary>For loops that must not allocate.</summary>
    internal List<SceneObject> ChildList => children;

    bool IsInScene { get; set; }

    List<SceneObject> Siblings => Parent?.children ?? World.Scene.Roots;

    /// <summary>
    /// Makes an object outside the scene, for a layout. None of its hooks run until it gets a parent that is in
    /// the scene, or <see cref="Wake()"/> is called.
    /// </summary>
    public static SceneObject Dormant(string name, Transform? transform = null) => new(name, transform, World.Current);

    /// <summary>Puts a dormant hierarchy at the root of the scene.</summary>
    public SceneObject Wake()
    {
        WakeTogether([this]);
        return this;
    }

    /// <summary>Copies the hierarchy as it now is into the scene, keeping its name and local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = HierarchyCopier.Copy(this);
        if (parent is null)
            return copy.Wake();
        copy.SetParent(parent);
        return copy;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CatchUp();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity([this]);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent.Path} cannot become the parent of {Path}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var wasInScene = Root.IsInScene;
        if (Parent is not null || IsInScene)
            Siblings.Remove(this);
        Parent = parent;
        IsInScene = parent is null && wasInScene;
        if (parent is not null || IsInScene)
            Siblings.Add(this);
        if (keepWorldPose)
            (Transform.WorldScale, Transform.Rotation, Transform.Position) = (scale, rotation, position);
        RefreshActivity([this]);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the hierarchy at the end of the tick.</summary>
    public void Destroy() => World.Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Wakes several hierarchies so that the first one's hooks can already find the last one.</summary>
    internal static void WakeTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Parent is not null || root.IsInScene)
                continue;
            root.IsInScene = true;
            root.Siblings.Add(root);
        }
        RefreshActivity(roots);
    }

    /// <summary>Settles every flag first and runs the hooks afterwards, since hooks may toggle objects again.</summary>
    static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        if (roots.IsEmpty)
            return;
        var affected = roots[0].World.Scene.AffectedComponents;
        var first = affected.Count;
        foreach (var root in roots)
            root.SettleFlags(affected);
        var count = affected.Count - first;
        for (var i = 0; i < count; i++)
            affected[first + i].CatchUp();
        affected.RemoveRange(first, count);
    }

    void SettleFlags(List<Component> affected)
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? IsInScene);
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleFlags(affected);
    }
}
