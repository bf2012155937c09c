namespace VornZededoz.Foundation;

// The dialect: commas between cells, no trimming, no comments and no escapes. A quoted cell may hold commas and line
// breaks, and loses only its first two quotes.
public sealed partial class CvCSVParser
{
    const char Separator = ',';
    static readonly char[] Quotes = ['\u201D', '"'];

    /// <summary>The cells of one record. Each opening quote pairs with the closing quote at the same index.</summary>
    public static string[] SplitParsingData(string inputData, char[] wrapperBegin, char[] wrapperEnd)
    {
        var fields = inputData.Split(Separator);
        if (inputData.IndexOfAny(wrapperBegin) < 0)
            return fields;

        var stringList = new List<string>();
        for (var first = 0; first < fields.Length; first++)
        {
            var field = fields[first];
            var kind = Array.FindIndex(wrapperBegin, field.Contains);
            if (kind >= 0)
            {
                fields[first] = WithoutFirst(field, wrapperBegin[kind]);
                var last = Array.FindIndex(fields, first, later => later.Contains(wrapperEnd[kind]));

                // A quote that nothing closes is an ordinary character.
                if (last >= 0)
                {
                    fields[last] = WithoutFirst(fields[last], wrapperEnd[kind]);
                    field = string.Join(Separator, fields[first..(last + 1)]);
                    first = last;
                }
            }
            stringList.Add(field);
        }
        return [.. stringList];
    }

    /// <summary>The cells of each record of a text. A record goes on to the next line while a quote is open.</summary>
    public static IEnumerable<string[]> ReadRecords(TextReader reader)
    {
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);

        for (var first = 0; first < lines.Count; first++)
        {
            // A quote that stays open to the end spoils its own line only.
            var last = TogglesQuote(lines[first]) ? Math.Max(lines.FindIndex(first + 1, TogglesQuote), first) : first;
            yield return SplitParsingData(string.Join('\n', lines[first..(last + 1)]), Quotes, Quotes);
            first = last;
        }
    }

    static bool TogglesQuote(string line) => line.Count(Quotes) % 2 == 1;

    static string WithoutFirst(string field, char quote) => field.Remove(field.IndexOf(quote), 1);
}
