using System.Runtime.CompilerServices;

namespace VornZededoz.Engine;

/// <summary>
/// A number over time, written as keys: <c>[(0, 1), (0.3f, 1.2f), (1, 0)]</c>. Times are fractions in rising order.
/// It eases from key to key, and holds before the first and after the last.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Create))]
public sealed class Curve
{
    readonly (float At, float Value)[] keys;
    readonly Func<float, float> ease;

    Curve((float, float)[] keys, Func<float, float> ease) => (this.keys, this.ease) = (keys, ease);

    /// <summary>The same keys, joined at constant speed.</summary>
    public Curve Linear => Eased(Ease.Linear);

    public float this[float time]
    {
        get
        {
            var (from, to, blend) = Around<float>(keys, time);
            return float.Lerp(from, to, ease(blend));
        }
    }

    public static Curve Create(ReadOnlySpan<(float At, float Value)> keys) => new(Checked(keys), Ease.InOut);

    /// <summary>The same keys, joined by another <see cref="Ease"/> than the smooth one.</summary>
    public Curve Eased(Func<float, float> easing) => new(keys, easing);

    public IEnumerator<(float At, float Value)> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    internal static (float At, T Value)[] Checked<T>(ReadOnlySpan<(float At, T Value)> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("At least one key is needed.");
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].At < keys[i - 1].At)
                throw new ArgumentException("Keys must be in order of time.");
        return [.. keys];
    }

    internal static (T From, T To, float Blend) Around<T>(ReadOnlySpan<(float At, T Value)> keys, float time)
    {
        var before = keys[0];
        foreach (var key in keys)
        {
            if (time < key.At)
                return (before.Value, key.Value, time <= before.At ? 0 : (time - before.At) / (key.At - before.At));
            before = key;
        }
        return (before.Value, before.Value, 0);
    }
}
