using System.IO.Compression;
using System.Text.Json;
using System.Xml;

namespace VornZededoz.Engine;

/// <summary>A zip archive of texts, pictures, sounds and templates, each read at first use. It never holds code.</summary>
public sealed class Bundle
{
    public const string TemplateExtension = ".template";

    readonly ZipArchive archive;
    readonly TemplateReader templates;
    readonly Dictionary<string, object[]?> loaded = [];
    bool isUnloaded;

    Bundle(ZipArchive archive, IReadOnlyCollection<Type> components)
    {
        this.archive = archive;
        templates = new(this, components);
        AssetNames = [.. archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)];
    }

    /// <summary>The paths inside the archive, in its order.</summary>
    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>Null unless the bytes are an archive.</summary>
    /// <param name="components">The only kinds that its templates may carry.</param>
    public static Bundle? Open(byte[]? bytes, params IReadOnlyCollection<Type> components)
    {
        try
        {
            return bytes is null ? null : new(new(new MemoryStream(bytes)), components);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null if the asset is missing, of no known kind, or damaged, which is logged.</summary>
    public object? Load(string name) => LoadWithParts(name)?[0];

    /// <summary>The asset, followed by its parts: the sprites of a sheet.</summary>
    public IReadOnlyList<object>? LoadWithParts(string name)
    {
        if (isUnloaded || archive.GetEntry(name) is not { } entry)
            return null;
        // Entered before it is read, so that a template which names itself finds nothing.
        if (loaded.TryAdd(name, null))
            loaded[name] = TryRead(entry);
        return loaded[name];
    }

    public AssetRequest LoadLater(string name) => new(() => Load(name));

    /// <summary>Nothing more can be loaded afterwards.</summary>
    public void Unload(bool destroyTemplates)
    {
        if (destroyTemplates)
        {
            foreach (var assets in loaded.Values)
                (assets?[0] as SceneObject)?.DestroyNow();
        }
        isUnloaded = true;
        loaded.Clear();
        archive.Dispose();
    }

    static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or IOException or JsonException or XmlException or FormatException;

    object[]? TryRead(ZipArchiveEntry entry)
    {
        try
        {
            using var source = entry.Open();
            var bytes = new MemoryStream();
            source.CopyTo(bytes);
            return Read(entry.Name, bytes.ToArray());
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Error($"The bundled {entry.FullName} is damaged: {exception.Message}");
            return null;
        }
    }

    object[]? Read(string file, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".txt" or ".csv" or ".json" => [new TextAsset(name, Text())],
            ".svg" => [.. SpriteSheet.Read(name, Text())],
            ".wav" => [new AudioClip(file, () => new MemoryStream(bytes))],
            TemplateExtension => [templates.Read(name, Text())],
            _ => null,
        };

        string Text() => new StreamReader(new MemoryStream(bytes)).ReadToEnd();
    }
}
