namespace EM;

/// <summary>Points that cover the unit square evenly, in bases 2 and 3, each jittered at random.</summary>
public sealed class HaltonSequence
{
    const int CycleLength = 64;

    int m_Step;
    int index;

    /// <summary>The last point, before its jitter.</summary>
    public Vector2 m_CurrentPos { get; private set; }

    public Vector2 Increment()
    {
        if (++m_Step >= CycleLength)
            Reset();
        index++;
        m_CurrentPos = new(Mirrored(index, 2), Mirrored(index, 3));
        var jitter = new Vector2(Jitter(CarryWeight(index, 2) / 2), Jitter(CarryWeight(index, 3)));
        return Vector2.Clamp(m_CurrentPos + jitter, Vector2.Zero, Vector2.One);
    }

    public void Reset() => (m_CurrentPos, m_Step, index) = (Vector2.Zero, 0, 0);

    /// <summary>A number's digits, mirrored at the point.</summary>
    static float Mirrored(int number, int radix) =>
        number == 0 ? 0 : (number % radix + Mirrored(number / radix, radix)) / radix;

    /// <summary>The mirrored worth of the digit that rose when counting up to a number.</summary>
    static float CarryWeight(int number, int radix) =>
        (number % radix == 0 ? CarryWeight(number / radix, radix) : 1) / radix;

    static float Jitter(float reach) => Chance.Range(-reach, reach);
}
