/*
 * Copies files from source folders to a destination, rebuilding the folder structure on the way.
 * Each source is resolved to a full path, its place below Assets is worked out, and its folders
 * are then copied one at a time.
 */
namespace VornZededoz.Foundation;

public sealed record CopyFolderPathInfo(string folderPath, bool bRecursive);

/// <summary>Copies the files of chosen extensions into a tree that mirrors the one below "Assets".</summary>
public static class CvPreBuildFileCopy
{
    public static void CopyFiles(CopyFolderPathInfo[] sources, string destinationDirectoryPath, string[]? extensions)
    {
        foreach (var source in sources)
            CopyFiles(source, destinationDirectoryPath, extensions);
    }

    /// <summary>A source that lies outside "Assets" is mirrored from its own folder down.</summary>
    public static void CopyFiles(CopyFolderPathInfo source, string destinationDirectoryPath, string[]? extensions)
    {
        // Null extensions or a missing source folder mean that nothing is copied, without an
        // error.
        if (extensions is null || !ProjectFiles.Disk.FolderExists(source.folderPath))
            return;
        var root = ProjectFiles.FullPath(source.folderPath);
        // The slash added to the root lets Assets itself match, with an empty mirror. /p/Assets/ui
        // gives ui/, while /p/art has no marker and gives art.
        var mirror = ProjectFiles.After("/Assets/", $"{root}/") ?? Path.GetFileName(root);
        foreach (var folder in source.bRecursive ? ProjectFiles.FoldersFrom(root) : [root])
            CopyFilesInOneDirectory(folder, $"{destinationDirectoryPath}/{mirror}{folder[root.Length..]}", extensions);
    }

    static void CopyFilesInOneDirectory(string folder, string copyFolder, string[] extensions)
    {
        var disk = ProjectFiles.Disk;
        // Made before the files are filtered, so a folder without a match is still mirrored.
        disk.CreateFolder(copyFolder);
        // Extensions need their dot and exact case, such as .png.
        foreach (var file in disk.Files(folder).Where(file => extensions.Contains(Path.GetExtension(file))))
            disk.Write($"{copyFolder}/{Path.GetFileName(file)}", disk.Read(file));
    }
}
