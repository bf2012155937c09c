namespace VornZededoz.Engine;

/// <summary>A span to draw random numbers from, written as one number or as a pair: <c>(0.5f, 2)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) span) => new(span.Min, span.Max);
}
