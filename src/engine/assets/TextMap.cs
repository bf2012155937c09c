using System.Text.Json;

namespace VornZededoz.Engine;

/// <summary>A JSON object whose values are all strings: the form of the settings and the preferences.</summary>
static class TextMap
{
    static readonly JsonDocumentOptions lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json), lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("Expected an object.");
        Dictionary<string, string> map = [];
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                map[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String
                        ? entry.Value.GetString()!
                        : throw new JsonException($"\"{entry.Name}\" must be a string.");
            }
        }
        catch (InvalidOperationException exception)
        {
            // Strings are decoded only when they are read.
            throw new JsonException("The text is not valid UTF-8.", exception);
        }
        return map;
    }

    /// <summary>The parser's own message counts lines from 0, which no editor does.</summary>
    public static string Describe(JsonException error) =>
        error.LineNumber is { } line ? $"line {line + 1}: {error.Message.Split(" LineNumber:")[0]}" : error.Message;

    public static byte[] Format(Dictionary<string, string> map)
    {
        var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in map)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
