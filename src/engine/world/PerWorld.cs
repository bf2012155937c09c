using System.Runtime.CompilerServices;

namespace VornZededoz.Engine;

/// <summary>
/// A static that lasts for one run: <c>static readonly PerWorld&lt;float&gt; speed = new(() => 1);</c>. Each world
/// has its own value, so a new world is a true restart.
/// </summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    readonly int slot = PerWorldSlots.Reserve();

    public ref T Value => ref (World.Current.Slots[slot] is { } box ? Unsafe.As<StrongBox<T>>(box) : Create()).Value!;

    StrongBox<T> Create()
    {
        var box = new StrongBox<T>(initial is null ? default! : initial());
        World.Current.Slots[slot] = box;
        return box;
    }
}

sealed class PerWorldSlots
{
    static int reserved;

    object?[] values = [];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
