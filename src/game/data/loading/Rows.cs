namespace VornZededoz.Data;

/// <summary>A row that is found by a number: a level, a tier or an identifier.</summary>
public interface INumberedRow
{
    int Number { get; }
}

/// <summary>One level of something that the player upgrades.</summary>
public interface IPricedRow : INumberedRow
{
    /// <summary>What it costs to reach this level, before any discount.</summary>
    double Price { get; }
}

/// <summary>The lookups that the design tables share.</summary>
public static class Rows
{
    /// <summary>The first row with the number.</summary>
    public static TRow? FindNumber<TRow>(this List<TRow> rows, int number)
        where TRow : class, INumberedRow
    {
        foreach (var row in rows)
        {
            if (row.Number == number)
                return row;
        }
        return null;
    }

    public static TRow GetNumber<TRow>(this List<TRow> rows, int number)
        where TRow : class, INumberedRow =>
        rows.FindNumber(number) ?? throw new KeyNotFoundException($"There is no {typeof(TRow).Name} {number}.");

    /// <summary>Spares the search in sheets of levels or tiers, which run 1, 2, 3 for thousands of rows.</summary>
    public static TRow GetInSequence<TRow>(this List<TRow> rows, int number)
        where TRow : class, INumberedRow =>
        number >= 1 && number <= rows.Count && rows[number - 1].Number == number
            ? rows[number - 1]
            : rows.GetNumber(number);

    /// <summary>The number of the last row, or 0 when there is none.</summary>
    public static int MaxLevel<TRow>(this List<TRow> rows)
        where TRow : INumberedRow => rows.Count == 0 ? 0 : rows[^1].Number;

    /// <summary>The price of <paramref name="count"/> levels from <paramref name="level"/> on, up to the last.</summary>
    public static double PriceOfLevels<TRow>(this List<TRow> rows, int level, int count)
        where TRow : IPricedRow
    {
        var last = Math.Min((long)level + count - 1, rows.MaxLevel());
        var sum = 0.0;
        for (; level <= last; level++)
            sum += rows[level - 1].Price;
        return sum;
    }

    /// <summary>The row before the first whose number is above the value: the step that the value falls into.</summary>
    public static TRow? StepAt<TRow>(this List<TRow> rows, int value)
        where TRow : class, INumberedRow => rows.TakeWhile(row => row.Number <= value).LastOrDefault();

    /// <summary>A random row, each as likely as its weight. Null when there is none or rounding overshoots.</summary>
    public static TRow? DrawWeighted<TRow>(this List<TRow> rows, Func<TRow, float> weight)
        where TRow : class
    {
        var total = 0f;
        foreach (var row in rows)
            total += weight(row);
        var draw = Chance.Range(0f, total);
        foreach (var row in rows)
        {
            draw -= weight(row);
            if (draw <= 0)
                return row;
        }
        return null;
    }
}
