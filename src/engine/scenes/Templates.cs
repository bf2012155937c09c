namespace VornZededoz.Engine;

/// <summary>Packaged templates. Each is laid out at first use and then kept, dormant, for the whole run.</summary>
public static class Templates
{
    static readonly PerWorld<Dictionary<string, SceneObject>> built = new(() => []);

    public static SceneObject? Find(string name)
    {
        if (built.Value.TryGetValue(name, out var template) && template.IsAlive())
            return template;
        return World.Current.Catalog.Templates.TryGetValue(name, out var build) ? built.Value[name] = build() : null;
    }

    public static SceneObject Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no template named \"{name}\".");
}
