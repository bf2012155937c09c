/*
 * Finds the two keys around a time with the search in Curve, and blends their colours by the plain
 * fraction, without easing.
 */
using System.Runtime.CompilerServices;

namespace VornZededoz.Engine;

/// <summary>A colour over time, written as keys: <c>[(0, Color.White), (1, Color.Clear)]</c>.</summary>
[CollectionBuilder(typeof(Gradient), nameof(Create))]
public sealed class Gradient
{
    readonly (float At, Color Value)[] keys;

    Gradient((float, Color)[] keys) => this.keys = keys;

    public Color this[float time]
    {
        get
        {
            var (from, to, blend) = Curve.Around<Color>(keys, time);
            return Color.Lerp(from, to, blend);
        }
    }

    /// <summary>
    /// Checked refuses an empty list, so the indexer has a first key to start from.
    /// </summary>
    public static Gradient Create(ReadOnlySpan<(float At, Color Value)> keys) => new(Curve.Checked(keys));

    public IEnumerator<(float At, Color Value)> GetEnumerator() => keys.AsEnumerable().GetEnumerator();
}
