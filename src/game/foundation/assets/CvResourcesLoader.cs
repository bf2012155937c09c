namespace VornZededoz.Foundation;

/// <summary>
/// Loads a sound clip, a template or a sprite by name. Clips come through the list; the engine keeps its own index of
/// the other two, for which an extension is optional.
/// </summary>
public sealed class CvResourcesLoader() : CvTableDirectoryLoader<CvResourcesLoader>(ListName)
{
    public const string ListName = "ResourceTable";
    public const string ClipExtension = ".wav";

    public override object? Load(string fileName) =>
        AbsolutePath(fileName) is { } location
            ? AudioClip.Find(location + ClipExtension)
            : Path.GetExtension(fileName) switch
            {
                ".prefab" => Templates.Find(Path.GetFileNameWithoutExtension(fileName)),
                ".png" or ".svg" => Sprite.Find(Path.GetFileNameWithoutExtension(fileName)),
                _ => (object?)Templates.Find(fileName) ?? Sprite.Find(fileName),
            };

    /// <summary>The listed path below the content folder, without extension. Every clip is packaged as a WAV file.</summary>
    public override string? AbsolutePath(string fileName) =>
        FindDirectory(fileName, out var location) ? location : null;
}
