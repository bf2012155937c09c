using System.ComponentModel;
using System.Text;

namespace EM;

/// <summary>The framework's CSV dialect: trimmed fields, doubled quotes, and rows that end even within quotes.</summary>
static class CSVTokenizer
{
    /// <summary>The rows that have more fields than are skipped. A last one without a line break needs two more.</summary>
    public static IEnumerable<string[]> Rows(string text, char separator, int columnsToSkip)
    {
        List<string> row = [];
        var field = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var (character, next) = (text[i], i + 1 < text.Length ? text[i + 1] : '\0');
            if (character is '\n' or '\r')
            {
                if (next is '\n' or '\r')
                    i++;
                EndField();
                if (row.Count > columnsToSkip)
                    yield return [.. row];
                row.Clear();
            }
            else if (character == '"' && isQuoted && next == '"')
                field.Append(text[++i]);
            else if (character == '"')
                isQuoted = !isQuoted;
            else if (character == separator && !isQuoted)
                EndField();
            else
                field.Append(character);
        }
        EndField();
        if (row.Count > columnsToSkip + 1)
            yield return [.. row];

        void EndField()
        {
            row.Add(field.ToString().Trim());
            field.Clear();
        }
    }

    /// <summary>A field's value in the invariant culture, or the default if it has none.</summary>
    public static T? As<T>(this string field)
    {
        try
        {
            // The plain rule reads numbers in the device's locale: under a decimal comma a table's 1.5 reads as 0.
            return (T?)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(field);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
        {
            return default;
        }
    }
}
