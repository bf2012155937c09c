using System.Reflection;

namespace VornZededoz.Tools;

/// <summary>Marks <c>static Command Name()</c>, a verb of this program.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute : Attribute;

/// <summary>Finds verbs, checks, shots and benchmarks by their attributes, so that no list needs keeping.</summary>
public static class Marked
{
    public static IEnumerable<(string Name, TDelegate Call)> Methods<TAttribute, TDelegate>()
        where TAttribute : Attribute
        where TDelegate : Delegate =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(TAttribute))
        let name = $"{type.Name}.{method.Name}"
        orderby name
        select (name, method.CreateDelegate<TDelegate>());

    public static IEnumerable<(string Name, TDelegate Call)> Methods<TAttribute, TDelegate>(string? nameContains)
        where TAttribute : Attribute
        where TDelegate : Delegate =>
        Methods<TAttribute, TDelegate>()
            .Where(method => method.Name.Contains(nameContains ?? "", StringComparison.OrdinalIgnoreCase));
}
