namespace VornZededoz.Tools;

/// <summary>A value that is multiplied by a factor at each step. Each bend sets the factor from its step on.</summary>
public sealed class Growth(double first, double firstFactor, params (int FromStep, double Factor)[] bends)
{
    /// <summary>The value at a step, counted from 1.</summary>
    public double this[int step] => Values().ElementAt(step - 1);

    /// <summary>How many steps stay at or below a limit.</summary>
    public int StepsWithin(double limit) => Values().TakeWhile(value => value <= limit).Count();

    // Plain multiplication, unlike Math.Pow, gives the same bits on every machine.
    IEnumerable<double> Values()
    {
        var (value, factor, bend) = (first, firstFactor, 0);
        for (var next = 2; ; next++)
        {
            yield return value;
            if (bend < bends.Length && bends[bend].FromStep == next)
                factor = bends[bend++].Factor;
            value *= factor;
        }
    }
}

/// <summary>A value that grows by the same amount at each step.</summary>
public sealed record Ramp(double First, double Step)
{
    /// <summary>The value at a step, counted from 1.</summary>
    public double this[int step] => Math.Round(First + Step * (step - 1), 6);
}
