/*
 * Keeps the values as strings in memory, read once on construction and written back whole by Save.
 * Numbers are stored as culture-invariant text and parsed again at each read. Setting and deleting
 * only change the map and mark it, so nothing reaches the disk before Save.
 */
using System.Globalization;
using System.Text.Json;

namespace VornZededoz.Engine;

/// <summary>Small values kept between runs. They are also saved on going to the background and on quitting.</summary>
public sealed class Preferences
{
    const string FileName = "preferences.json";

    readonly Storage storage;
    readonly Dictionary<string, string> values;
    bool isChanged;

    internal Preferences(Storage storage)
    {
        this.storage = storage;
        try
        {
            // A damaged file that cannot be set aside either also ends in the catch below, because
            // that failure leaves ReadOrSetAside.
            values = ReadOrSetAside();
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            throw new FatalException($"{storage.PathOf(FileName)}: {exception.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // Compared before the assignment, which would make both sides equal. A missing key gives
        // null, so even "" under a new key counts as a change.
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void DeleteAll()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        try
        {
            if (isChanged)
                storage.Write(FileName, TextMap.Format(values));
            // Skipped when the write throws, which leaves the mark standing for the next save.
            isChanged = false;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    Dictionary<string, string> ReadOrSetAside()
    {
        try
        {
            return storage.Read(FileName) is { } json ? TextMap.Parse(json) : [];
        }
        catch (JsonException exception)
        {
            var kept = storage.SetAside(FileName);
            Log.Error($"{storage.PathOf(FileName)} is damaged ({TextMap.Describe(exception)}). It is kept as {kept}.");
            return [];
        }
    }

    /// <summary>
    /// Falls back for a missing key and also for text that does not parse: "1.5" read by GetInt
    /// gives the fallback.
    /// </summary>
    T Get<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
