/*
 * Copies in two passes that share one map from originals to copies. CopyNodes first builds the
 * whole tree of objects and bare components, and then CopyFields fills the components in. The map
 * must be complete before any field is read, or a reference to a later sibling would still point
 * at the original. Arrays, lists and plain objects copied on the way join the map too, so one that
 * is held twice stays shared between the copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VornZededoz.Engine;

/// <summary>
/// Deep-copies a hierarchy. Each component is constructed afresh and then takes the original's fields:
/// <list type="bullet">
/// <item>References and handlers that point into the hierarchy point at the copies.</item>
/// <item>Arrays, lists and dictionaries are copied.</item>
/// <item>A plain object is copied if it points into the hierarchy, is <see cref="CopiedAttribute"/>, or is a mutable
/// one that the constructor makes too. Any other, such as an asset or a table row, is shared.</item>
/// <item>A library's object, such as a queue, and a <see cref="NotCopiedAttribute"/> field stay as constructed.</item>
/// </list>
/// </summary>
sealed class HierarchyCopier
{
    /// <summary>
    /// How many levels PointsInside follows. The limit also ends a search that runs in circles; a
    /// reference buried deeper counts as pointing outside.
    /// </summary>
    const int SearchDepth = 4;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    /// <summary>
    /// Keyed by identity, because two equal records or objects with their own Equals must not share
    /// an entry.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new HierarchyCopier();
        var copy = copier.CopyNodes(root);
        foreach (var original in copier.originals)
            copier.CopyFields(original, copier.copies[original]);
        return copy;
    }

    SceneObject CopyNodes(SceneObject original)
    {
        var copy = SceneObject.Dormant(original.Name, (Transform)Counterpart(original.Transform));
        copies[original] = copy;
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.SetActive(original.IsActive);
        // The first component is the transform, which the copy received when it was made.
        foreach (var component in original.ComponentList.Skip(1))
            copy.Add(Counterpart(component));
        foreach (var child in original.ChildList)
            CopyNodes(child).SetParent(copy);
        return copy;
    }

    Component Counterpart(Component original)
    {
        originals.Add(original);
        return (Component)Construct(original);
    }

    object Construct(object original)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = original.GetType();
        // Entered in the map before its fields are filled, so an object that leads back to itself
        // finds its copy instead of recursing for ever. Without a parameterless constructor the
        // object starts blank and no initialiser runs.
        return copies[original] =
            type.GetConstructor(any, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    object CopyFields(object original, object copy)
    {
        // The value that the constructor left in the copy is passed along, as it helps to decide
        // whether the original's value is owned or shared.
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original), field.GetValue(copy)));
        return copy;
    }

    /// <summary>
    /// The first matching case wins, so the order matters. The map is consulted before the
    /// containers, so that a list met twice yields one copy, and the containers come before the
    /// test for library types, which would catch them. A queue, being no IList, reaches that test
    /// and gives way to the constructor's queue, or is shared if there was none. Running routines
    /// and tweens belong to the original, so the copy gets null.
    /// </summary>
    object? CopyValue(object? value, object? constructed = null) =>
        value switch
        {
            null or string or Enum => value,
            Routine or Tween => null,
            SceneObject or Component => copies.GetValueOrDefault(value, value),
            _ when value.GetType().IsValueType => PointsInside(value) ? CopyFields(value, Construct(value)) : value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            _ when ReferenceEquals(value, constructed) => value,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyItems(array, (Array)array.Clone()),
            IList { IsReadOnly: false } list => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
            IDictionary { IsReadOnly: false } dictionary => CopyEntries(dictionary),
            _ when !IsOurs(value.GetType()) => value is IList ? value : constructed ?? value,
            _ when IsOwned(value, constructed) || PointsInside(value) => CopyFields(value, Construct(value)),
            _ => value,
        };

    IList CopyItems(IList original, IList copy)
    {
        copies[original] = copy;
        // The clone already holds the right primitives, and an array of higher rank cannot be
        // indexed with one number.
        if (original is Array { Rank: > 1 } || original.GetType().GetElementType()?.IsPrimitive == true)
            return copy;
        for (var i = 0; i < original.Count; i++)
            copy[i] = CopyValue(original[i]);
        return copy;
    }

    IDictionary CopyEntries(IDictionary original)
    {
        // Filled from empty because keys may be replaced as well: a key inside the hierarchy
        // becomes its copy.
        var copy = (IDictionary)Construct(original);
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>
    /// A static handler has no target and is kept. For a lambda the target is the object holding
    /// its captured variables, which is copied so that a captured component becomes the new one.
    /// </summary>
    Delegate Rebind(Delegate handler) =>
        PointsInside(handler.Target)
            ? Delegate.CreateDelegate(handler.GetType(), CopyValue(handler.Target), handler.Method)
            : handler;

    /// <summary>
    /// Components are tested before the depth, so one found at the very last level still counts.
    /// World is ruled out early, since it would lead the search far beyond the hierarchy. Tuples
    /// are library types, yet their fields are searched because they often carry references.
    /// </summary>
    bool PointsInside(object? value, int depth = SearchDepth) =>
        value switch
        {
            null or string or Enum or World => false,
            SceneObject or Component => copies.ContainsKey(value),
            _ when depth == 0 || value.GetType().IsPrimitive => false,
            Delegate handlers => handlers.GetInvocationList().Any(handler => PointsInside(handler.Target, depth - 1)),
            Array array when array.GetType().GetElementType()!.IsPrimitive => false,
            _ when value is ITuple || IsOurs(value.GetType()) => FieldsOf(value.GetType())
                .Any(field => !field.FieldType.IsPrimitive && PointsInside(field.GetValue(value), depth - 1)),
            IList items => items.Cast<object?>().Any(item => PointsInside(item, depth - 1)),
            _ => false,
        };

    /// <summary>
    /// A constructor that makes an object of the same type shows that each component has its own.
    /// Records are exempt, being treated as shared data.
    /// </summary>
    static bool IsOwned(object value, object? constructed) =>
        value.GetType().IsDefined(typeof(CopiedAttribute))
        || (constructed?.GetType() == value.GetType() && !IsRecord(value.GetType()));

    /// <summary>
    /// Record classes have a method of this name, which a with expression calls.
    /// </summary>
    static bool IsRecord(Type type) => type.GetMethod("<Clone>$") is not null;

    static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("VornZededoz", StringComparison.Ordinal);

    /// <summary>
    /// Reflection leaves out a base class's private fields, so each type's own fields are gathered
    /// up the chain, base first. Fields marked NotCopied are dropped here, which hides them from
    /// PointsInside as well as from copying.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) =>
        fieldsByType.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } parent ? FieldsOf(parent) : [],
                    .. type.GetFields(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                        .Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
                ]
        );
}
