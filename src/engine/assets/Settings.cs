using System.Text.Json;

namespace VornZededoz.Engine;

/// <summary>The packaged settings, overridden by the file of the same name in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, string> values;
    readonly string userFile;

    Settings(Dictionary<string, string> values, string userFile) => (this.values, this.userFile) = (values, userFile);

    /// <summary>Empty when it is not set.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    /// <summary>The error that keeps the game from starting with a bad value. It never shows the value.</summary>
    public FatalException Refusal(string key, string problem) => new($"{userFile}: \"{key}\" {problem}.");

    internal static Settings Read(Content content, Storage storage)
    {
        var settings = new Settings(Parse(content.PathOf(FileName), storage), storage.PathOf(FileName));
        foreach (var (key, value) in Parse(settings.userFile, storage))
            settings.values[key] = settings.values.ContainsKey(key)
                ? value
                : throw settings.Refusal(key, "is not a setting");
        return settings;
    }

    static Dictionary<string, string> Parse(string file, Storage storage)
    {
        try
        {
            return storage.Read(file) is { } json ? TextMap.Parse(json) : [];
        }
        catch (JsonException exception)
        {
            throw new FatalException($"{file}: {TextMap.Describe(exception)}");
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            throw new FatalException($"{file}: {exception.Message}");
        }
    }
}
