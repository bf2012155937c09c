namespace VornZededoz.Foundation;

/// <summary>The files that the packaging tools work on. Relative paths start at the working folder.</summary>
static class ProjectFiles
{
    public static Storage Disk => new(".");

    /// <summary>A full path with forward slashes and none at its end.</summary>
    public static string FullPath(string path) => Path.GetFullPath(path).Replace('\\', '/').TrimEnd('/');

    /// <summary>A folder and all those below it, breadth-first.</summary>
    public static List<string> FoldersFrom(string root)
    {
        List<string> folders = [FullPath(root)];
        for (var i = 0; i < folders.Count; i++)
            folders.AddRange(Disk.Folders(folders[i]).Select(FullPath));
        return folders;
    }

    /// <summary>What follows a marker in a path, or null if it is not there.</summary>
    public static string? After(string marker, string path) => path.Split(marker, 2) is [_, var rest] ? rest : null;
}
