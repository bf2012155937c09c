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
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            map[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()!
                    : throw new JsonException($"\"{entry.Name}\" must be a string.");
        }
        return map;
    }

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
