using Paths = System.IO.Path;

namespace VornZededoz.Foundation;

/// <summary>A path with "/" between its components, and the ways to take it apart.</summary>
public sealed class CvFilePath(string path) : CvObject<CvFilePath>
{
    const char Separator = '/';

    /// <summary>Joins two paths. An absolute second path stands alone.</summary>
    public CvFilePath(string first, string second)
        : this(Paths.IsPathRooted(second) ? second : first + Separator + second) { }

    public string? Path { get; set; } = path;

    public string Extension => Paths.GetExtension(Text);
    public string FileExtension => Extension;
    public string FileName => Paths.GetFileName(Text);
    public string FileNameWithoutExtension => Paths.GetFileNameWithoutExtension(Text);
    public string PathWithoutFileName => Text[..Math.Max(Text.LastIndexOf(Separator), 0)];
    public CvFilePath DirectoryPath => new(PathWithoutFileName);
    public CvFilePath DirectoryParent => DirectoryPath;
    public CvFilePath PathWithoutFileExtension => new(Text[..^Extension.Length]);

    /// <summary>The path without its first component: a/b/c gives b/c.</summary>
    public CvFilePath SubPath => new(Text.TrimStart(Separator).Split(Separator, 2)[^1]);

    string Text => Path ?? "";

    public static CvFilePath Create(string path) => new(path);

    public static CvFilePath Create(string first, string second) => new(first, second);

    /// <summary>The path from the named folder on; empty when the path does not pass through it.</summary>
    public CvFilePath SubPathFrom(string directoryName, bool bIncludeRootDirectoryInPath)
    {
        var start = Text.IndexOf(directoryName, StringComparison.Ordinal);
        var rest = new CvFilePath(start < 0 ? "" : Text[start..]);
        return bIncludeRootDirectoryInPath ? rest : rest.SubPath;
    }

    public void FileExtension_Change(string extension) => Path = Paths.ChangeExtension(Path, extension);

    public void Clear() => Path = null;

    public override string LogString() => $"File path( {Path} )";

    public override string ToString() => Text;
}
