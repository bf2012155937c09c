using System.Collections.Concurrent;
using System.Reflection;

namespace VornZededoz.Engine;

/// <summary>The hooks of <see cref="Component"/>, each named as its method.</summary>
enum Hook
{
    Created,
    Enabled,
    Started,
    FixedStep,
    FrameStep,
    AnimateStep,
    LateStep,
    Disabled,
    Destroyed,
    ApplicationPaused,
    ApplicationQuitting,
    SceneLoaded,
}

/// <summary>The hooks that a class overrides, so that a tick visits only components with work to do.</summary>
readonly record struct HookSet(int Bits)
{
    static readonly ConcurrentDictionary<Type, HookSet> known = new();

    public static HookSet OverriddenBy(Type type) => known.GetOrAdd(type, Inspect);

    public bool Has(Hook hook) => (Bits & (1 << (int)hook)) != 0;

    static HookSet Inspect(Type type) =>
        new(
            type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                .Where(method => method.DeclaringType != typeof(Component))
                .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
                .Sum(method => Enum.TryParse(method.Name, out Hook hook) ? 1 << (int)hook : 0)
        );
}
