namespace VornZededoz.Foundation;

/// <summary>Whole-file operations on full paths. Input and output failures reach the caller.</summary>
public static class CvFileManager
{
    public static string PersistentDataPath => Storage.Folder;

    public static string AssetPath => World.Current.Content.Folder;

    static Storage Storage => World.Current.Storage;

    public static bool Exists(string path) => Storage.FileExists(path);

    public static bool Exists(CvFilePath path) => Exists(path.ToString());

    public static bool IsDirectory(string path) => Storage.FolderExists(path);

    /// <summary>A missing file is no error.</summary>
    public static void Remove(string path) => Storage.Delete(path);

    public static byte[] Load(string path) => Storage.Read(path) ?? throw new FileNotFoundException(null, path);

    /// <summary>The file's bytes in a new stream, positioned at its start.</summary>
    public static CvMemoryStream LoadAsMemoryStream(string path)
    {
        var stream = new CvMemoryStream();
        stream.ReadFromFile(path);
        stream.SeekToBegin();
        return stream;
    }

    public static void Write(string path, byte[] bytes) => Write(path, bytes, 0, bytes.Length);

    /// <summary>Writes all of the stream, wherever its position is.</summary>
    public static void Write(string path, CvMemoryStream stream) =>
        Write(path, stream.GetBuffer(), 0, (int)stream.Length);

    /// <summary>Replaces the file in one step.</summary>
    public static void Write(string path, byte[] bytes, int offset, int count) =>
        // The plain rule deletes the old file before writing the new one, so a failed or cut-off write loses the save.
        Storage.Write(path, bytes.AsSpan(offset, count));

    public static string[] FilesAtPath(string folder) => Storage.Files(folder);

    public static string[] DirectoriesAtPath(string folder) => Storage.Folders(folder);

    public static bool AssetFileExists(string fileName) => AssetFileFullPath(fileName) is not null;

    /// <summary>The first file of that exact name at any depth in the asset folder.</summary>
    public static string? AssetFileFullPath(string fileName)
    {
        var folders = new Stack<string>([AssetPath]);
        while (folders.TryPop(out var folder))
        {
            if (Array.Find(FilesAtPath(folder), file => Path.GetFileName(file) == fileName) is { } found)
                return found;
            foreach (var subfolder in DirectoriesAtPath(folder))
                folders.Push(subfolder);
        }
        return null;
    }

    public static Stream FileStream_Open(string path, FileMode mode = FileMode.OpenOrCreate) =>
        Storage.Open(path, mode, mode == FileMode.Append ? FileAccess.Write : FileAccess.ReadWrite);

    public static void FileStream_Close(Stream stream) => stream.Dispose();
}
