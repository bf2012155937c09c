/*
 * Answers folder and file requests by turning a path relative to the data folder into a full one
 * and handing it to the current world's Storage. ConvertToPersistentPath and ConvertToRelativePath
 * are the two directions of that mapping.
 */
namespace VornZededoz.Foundation;

// Paths are relative to the data folder unless a flag says otherwise.
public sealed partial class CvFileIO
{
    static Storage Storage => World.Current.Storage;

    public static string ConvertToPersistentPath(string path) => $"{Storage.Folder}/{path}";

    /// <summary>
    /// Cuts by length alone, the extra 1 being the separator: with the folder "/data",
    /// "/data/save/a" loses 6 characters and gives "save/a". The path must therefore lie under the
    /// data folder; one shorter than the cut throws.
    /// </summary>
    public static string ConvertToRelativePath(string fullPath) => fullPath[(Storage.Folder.Length + 1)..];

    public static bool IsExistFolder(string path) => Storage.FolderExists(ConvertToPersistentPath(path));

    public static bool IsExistFile(string path) => Storage.FileExists(ConvertToPersistentPath(path));

    public static void DeleteFile(string path) => Storage.Delete(ConvertToPersistentPath(path));

    public static string[] GetSubFolerArray(string path) => Storage.Folders(ConvertToPersistentPath(path));

    public static string[] GetSubFolerArrayRelativePath(string path) =>
        Array.ConvertAll(GetSubFolerArray(path), ConvertToRelativePath);

    public static string[] GetFileArray(string path) => Storage.Files(ConvertToPersistentPath(path));

    /// <summary>
    /// True means the path is relative and gets the data folder put in front; false passes it on as
    /// a full path.
    /// </summary>
    public static void CreateFolder(string path, bool bPersistentPath) =>
        Storage.CreateFolder(bPersistentPath ? ConvertToPersistentPath(path) : path);

    /// <summary>Deletes the folder with everything in it.</summary>
    public static void DeleteFolder(string path, bool bPersistentPath) =>
        Storage.DeleteFolder(bPersistentPath ? ConvertToPersistentPath(path) : path);

    /// <summary>In bytes, on the drive of the asset folder.</summary>
    public static long GetAvailableFreeSpace() => new Storage(CvFileManager.AssetPath).FreeBytes;
}
