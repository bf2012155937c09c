/*
 * Turns the JSON into a tree of nodes, then builds a dormant scene object from each, with its
 * components and children. Component properties are set by reflection, from the JSON itself or
 * from another asset of the bundle, which may be a template in turn. A refused kind, property or
 * value throws a JsonException, which Bundle logs before giving null.
 */
using System.Text.Json;

namespace VornZededoz.Engine;

/// <summary>Lays out a bundled template from JSON. It can only name permitted components and fill in their values.</summary>
sealed class TemplateReader(Bundle bundle, IReadOnlyCollection<Type> permitted)
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    public SceneObject Read(string name, string json) => Build(JsonSerializer.Deserialize<Node>(json, options), name);

    SceneObject Build(Node? node, string? name = null)
    {
        // Reached by a bare null, as the whole text or among the children.
        if (node is null)
            throw new JsonException("Expected an object.");
        // The root is named after its file, whatever its node says; children use their own names.
        var built = SceneObject.Dormant(name ?? node.Name);
        built.SetActive(node.Active);
        built.Transform.LocalPosition = node.Position;
        built.Transform.LocalEulerAngles = node.Angles;
        built.Transform.LocalScale = node.Scale;
        foreach (var (kind, values) in node.Components)
            built.Add(BuildComponent(kind, values ?? []));
        foreach (var child in node.Children)
            Build(child).SetParent(built);
        return built;
    }

    Component BuildComponent(string kind, Dictionary<string, JsonElement> values)
    {
        var type =
            permitted.FirstOrDefault(type => type.Name == kind)
            ?? throw new JsonException($"A template may not carry \"{kind}\".");
        var component = (Component)Activator.CreateInstance(type)!;
        foreach (var (name, value) in values)
        {
            // This lookup is case-sensitive, unlike the names of a node's own fields: "position"
            // fits a node, but a component needs the exact spelling.
            if (type.GetProperty(name) is not { SetMethod.IsPublic: true } property)
                throw new JsonException($"{kind} has no \"{name}\" to set.");
            property.SetValue(component, ReadValue(value, property.PropertyType));
        }
        return component;
    }

    object ReadValue(JsonElement value, Type type)
    {
        if (type.IsValueType || type == typeof(string) || type == typeof(Vector3[]))
            return value.Deserialize(type, options) ?? throw new JsonException($"Expected a {type.Name}.");
        // Any other type is given as an asset name. A template still being read loads as null, so
        // one that names itself is refused here instead of recursing forever.
        return bundle.Load(value.ToString()) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : throw new JsonException($"The bundle has no {type.Name} at \"{value}\".");
    }

    sealed class Node
    {
        public string Name { get; set; } = "Object";
        public bool Active { get; set; } = true;
        public Vector3 Position { get; set; }
        public Vector3 Angles { get; set; }
        public Vector3 Scale { get; set; } = Vector3.One;
        public Dictionary<string, Dictionary<string, JsonElement>?> Components { get; set; } = [];
        public Node?[] Children { get; set; } = [];
    }
}
