namespace VornZededoz.Engine;

/// <summary>
/// The user's data folder. Paths are relative to it unless absolute. Failures are thrown; <see cref="IsFailure"/>
/// tells them from bugs.
/// </summary>
public sealed class Storage(string folder)
{
    public string Folder { get; } = Path.GetFullPath(folder);

    public long FreeBytes => new DriveInfo(Folder).AvailableFreeSpace;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name from outside can be joined to a folder without leading out of it, on any system.</summary>
    public static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && !name.AsSpan().ContainsAny("/\\:\0");

    public string PathOf(string path) => Path.Combine(Folder, path);

    public bool FileExists(string path) => File.Exists(PathOf(path));

    public bool FolderExists(string path) => Directory.Exists(PathOf(path));

    /// <summary>Null only when there is no such file; one that cannot be opened throws.</summary>
    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(PathOf(path));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step: at no instant is it missing or partial.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(path);
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite: true);
    }

    public Stream Open(string path, FileMode mode, FileAccess access) => new FileStream(PathOf(path), mode, access);

    /// <summary>Renames a file that cannot be used to <c>NAME.DATE-TIME.kept</c>, and returns the new path.</summary>
    public string SetAside(string path)
    {
        var stem = FormattableString.Invariant($"{path}.{Time.UtcNow:yyyyMMdd-HHmmss}");
        var kept = $"{stem}.kept";
        for (var copy = 2; FileExists(kept); copy++)
            kept = $"{stem}-{copy}.kept";
        File.Move(PathOf(path), PathOf(kept));
        return kept;
    }

    public void Delete(string path)
    {
        if (FileExists(path))
            File.Delete(PathOf(path));
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(PathOf(path));

    public void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Directory.Delete(PathOf(path), recursive: true);
    }

    /// <summary>The full paths of the files directly in a folder, in ordinal order.</summary>
    public string[] Files(string path = "", string pattern = "*") =>
        FolderExists(path) ? [.. Directory.GetFiles(PathOf(path), pattern).Order(StringComparer.Ordinal)] : [];

    public string[] Folders(string path = "") =>
        FolderExists(path) ? [.. Directory.GetDirectories(PathOf(path)).Order(StringComparer.Ordinal)] : [];
}
