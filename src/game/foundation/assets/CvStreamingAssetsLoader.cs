namespace VornZededoz.Foundation;

/// <summary>Locates the files that their users open for themselves. It loads none.</summary>
public sealed class CvStreamingAssetsLoader() : CvTableDirectoryLoader<CvStreamingAssetsLoader>(ListName)
{
    public const string ListName = "StreamingAssetsTable";
    public const string Folder = "streaming";

    // A listed location brings its own leading slash.
    public override string? AbsolutePath(string fileName) =>
        FindDirectory(fileName, out var location) ? World.Current.Content.PathOf(Folder) + location : null;
}
