using System.Reflection;

namespace VornZededoz.Engine;

/// <summary>Marks a static method that lays out a scene and returns its dormant root objects.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that lays out a template and returns its dormant root.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that lists many <see cref="TemplateRecipe"/>s. It runs without a world.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

public sealed record TemplateRecipe(string Name, Func<SceneObject> Build);

/// <summary>The scenes and templates that a program has, by name.</summary>
public sealed record Catalog(
    IReadOnlyDictionary<string, Func<SceneObject[]>> Scenes,
    IReadOnlyDictionary<string, Func<SceneObject>> Templates
)
{
    public static Catalog Empty { get; } = Of([]);

    public static Catalog Of(IEnumerable<Type> types)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Dictionary<string, Func<SceneObject[]>> scenes = [];
        Dictionary<string, Func<SceneObject>> templates = [];
        foreach (var method in types.SelectMany(type => type.GetMethods(statics | BindingFlags.DeclaredOnly)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                scenes.Add(scene.Name, method.CreateDelegate<Func<SceneObject[]>>());
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                templates.Add(template.Name, method.CreateDelegate<Func<SceneObject>>());
            if (!method.IsDefined(typeof(TemplateFamilyAttribute)))
                continue;
            foreach (var recipe in method.CreateDelegate<Func<IEnumerable<TemplateRecipe>>>()())
                templates.Add(recipe.Name, recipe.Build);
        }
        return new(scenes, templates);
    }
}
