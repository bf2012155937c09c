using System.Globalization;
using System.Text;

namespace VornZededoz.Tools;

/// <summary>The text of one generated design file. A pair among a row's cells fills two columns.</summary>
public sealed class Sheet(string path, string header)
{
    readonly StringBuilder text = new($"{header}\n");

    /// <summary>The file's path in the content folder.</summary>
    public string Path => $"ScriptData/Drakemoss_{path}.csv";

    public string Text => text.ToString();

    /// <summary>Three significant digits as a whole mantissa, which the game's floats hold exactly.</summary>
    public static (double Mantissa, int Exponent) Amount(double value)
    {
        if (value < 1000)
            return (Math.Round(value), 0);
        var (mantissa, exponent) = Scientific(value);
        return ((double)(mantissa * 100), exponent - 2);
    }

    /// <summary>An amount that is printed as it stands: quarters, which floats hold exactly, and a mark's exponent.</summary>
    public static (double Mantissa, int Exponent) MarkedAmount(double value)
    {
        var (mantissa, exponent) = Scientific(value);
        for (; exponent % 3 != 0; exponent--)
            mantissa *= 10;
        var parts = exponent == 0 ? 1 : 4;
        return ((double)Math.Round(mantissa * parts) / parts, exponent);
    }

    /// <summary>Adds the rows that <paramref name="cells"/> gives for 1 to <paramref name="count"/>.</summary>
    public Sheet Rows(int count, Func<int, object[]> cells)
    {
        for (var number = 1; number <= count; number++)
            text.AppendJoin(',', cells(number).Select(Cell)).Append('\n');
        return this;
    }

    static (decimal Mantissa, int Exponent) Scientific(double value)
    {
        var parts = value.ToString("E2", CultureInfo.InvariantCulture).Split('E');
        return (
            decimal.Parse(parts[0], CultureInfo.InvariantCulture),
            int.Parse(parts[1], CultureInfo.InvariantCulture)
        );
    }

    static string Cell(object cell) =>
        cell switch
        {
            (double mantissa, int exponent) => $"{Cell(mantissa)},{Cell(exponent)}",
            string list when list.Contains(',') => $"\"{list}\"",
            _ => string.Format(CultureInfo.InvariantCulture, "{0}", cell),
        };
}
