namespace EM;

/// <summary>The fields of a row that follow its key.</summary>
public interface IBaseCSVData
{
    /// <summary>Reads its fields and moves past them. False, with nothing changed, if too few are left.</summary>
    bool Parse(string[] tokens, ref int startIdx, int token_len);
}

public sealed class CSVData<T1> : IBaseCSVData
{
    public T1? Item1 { get; set; }

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx + 1 > token_len)
            return false;
        Item1 = tokens[startIdx++].As<T1>();
        return true;
    }
}

public sealed class CSVData<T1, T2> : IBaseCSVData
{
    public T1? Item1 { get; set; }
    public T2? Item2 { get; set; }

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx + 2 > token_len)
            return false;
        Item1 = tokens[startIdx++].As<T1>();
        Item2 = tokens[startIdx++].As<T2>();
        return true;
    }
}

/// <summary>All the remaining fields. It leaves the index where it was.</summary>
public sealed class CSVArrayData<T> : IBaseCSVData
{
    public T?[] Items { get; set; } = [];

    public bool Parse(string[] tokens, ref int startIdx, int token_len)
    {
        if (startIdx >= token_len)
            return false;
        Items = Array.ConvertAll(tokens[startIdx..token_len], CSVTokenizer.As<T>);
        return true;
    }
}
