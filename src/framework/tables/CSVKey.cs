namespace EM;

/// <summary>The first fields of a row, which compare by value.</summary>
public interface IBaseCSVKey
{
    /// <summary>Reads its fields and moves past them. False, with nothing changed, if too few are left.</summary>
    bool Parse(string[] tokens, ref int startIdx, int token_len);
}

public sealed record CSVKey<T1> : IBaseCSVKey
{
    static readonly PerWorld<CSVKey<T1>> temporal = new(() => new());

    public T1? Item1 { get; set; }

    /// <summary>A shared key for one lookup. The next call overwrites it.</summary>
    public static CSVKey<T1> GetTemporal(T1? a)
    {
        var key = temporal.Value;
        key.Item1 = a;
        return key;
    }

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx + 1 > token_len)
            return false;
        Item1 = tokens[startIdx++].As<T1>();
        return true;
    }

    public override int GetHashCode() => Item1?.GetHashCode() ?? 0;
}

public sealed record CSVKey<T1, T2> : IBaseCSVKey
{
    static readonly PerWorld<CSVKey<T1, T2>> temporal = new(() => new());

    public T1? Item1 { get; set; }
    public T2? Item2 { get; set; }

    /// <summary>A shared key for one lookup. The next call overwrites it.</summary>
    public static CSVKey<T1, T2> GetTemporal(T1? a, T2? b)
    {
        var key = temporal.Value;
        key.Item1 = a;
        key.Item2 = b;
        return key;
    }

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx + 2 > token_len)
            return false;
        Item1 = tokens[startIdx++].As<T1>();
        Item2 = tokens[startIdx++].As<T2>();
        return true;
    }

    public override int GetHashCode() => (Item1?.GetHashCode() ?? 0) ^ (Item2?.GetHashCode() ?? 0);
}

public sealed record CSVKey<T1, T2, T3> : IBaseCSVKey
{
    static readonly PerWorld<CSVKey<T1, T2, T3>> temporal = new(() => new());

    public T1? Item1 { get; set; }
    public T2? Item2 { get; set; }
    public T3? Item3 { get; set; }

    /// <summary>A shared key for one lookup. The next call overwrites it.</summary>
    public static CSVKey<T1, T2, T3> GetTemporal(T1? a, T2? b, T3? c)
    {
        var key = temporal.Value;
        key.Item1 = a;
        key.Item2 = b;
        key.Item3 = c;
        return key;
    }

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx + 3 > token_len)
            return false;
        Item1 = tokens[startIdx++].As<T1>();
        Item2 = tokens[startIdx++].As<T2>();
        Item3 = tokens[startIdx++].As<T3>();
        return true;
    }

    public override int GetHashCode() =>
        (Item1?.GetHashCode() ?? 0) ^ (Item2?.GetHashCode() ?? 0) ^ (Item3?.GetHashCode() ?? 0);
}
