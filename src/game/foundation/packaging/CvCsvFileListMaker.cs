/*
 * Walks a folder tree, keeps one entry for each file name and writes the entries as CSV rows under
 * a header. MakeFile stores the option first, because GetFileList shortens each location by it
 * while listing, and MakeCsvFile then writes what was gathered. The list is not emptied between
 * runs, so a second run on the same instance adds to the first one's entries.
 */
namespace VornZededoz.Foundation;

/// <summary>Lists the files of a folder tree by name and location, for the asset loaders.</summary>
public sealed class CvCsvFileListMaker
{
    const string m_FILENAME = "FileName";
    const string m_FILEDIRECTORY = "FileDirectory";

    readonly List<CvFileName> m_fileNameList = [];
    CvOption m_fileListOption = CvOption.Optimize_Nothing;

    [Flags]
    public enum CvOption
    {
        Optimize_Nothing = 1,
        Optimize_ResourcesFolder = 2,
        Optimize_RootFolder = 4,
    }

    public void MakeFile(string extractPath, string filePath_Name, CvOption option)
    {
        m_fileListOption = option;
        GetFileList(extractPath);
        MakeCsvFile(filePath_Name);
    }

    /// <summary>Of several files with one name, the one nearest the root is listed.</summary>
    public void GetFileList(string rootPath)
    {
        if (rootPath == "")
            return;
        var folders = ProjectFiles.FoldersFrom(rootPath);
        foreach (var file in folders.SelectMany(folder => ProjectFiles.Disk.Files(folder)))
        {
            var name = Path.GetFileName(file);
            if (!IsExceptionFile(name) && !CheckOverlapList(name))
                m_fileNameList.Add(new(name, OptimizeDirectory(folders[0], ProjectFiles.FullPath(file))));
        }
    }

    public string OptimizeDirectory(string basePath, string fullPath)
    {
        // This option is tested first, so it wins when both are set. It turns
        // /p/Resources/ui/a.png into ui/a, without the extension; a path with no Resources folder
        // loses only its extension.
        if (m_fileListOption.HasFlag(CvOption.Optimize_ResourcesFolder))
        {
            var point = fullPath.LastIndexOf('.');
            // The dot counts only after the first character of the file name. In /p/v1.2/readme it
            // belongs to a folder, so the path stays whole.
            var bare = point > fullPath.LastIndexOf('/') + 1 ? fullPath[..point] : fullPath;
            return ProjectFiles.After("/Resources/", bare) ?? bare;
        }
        // The base has no slash at its end, so the result starts with one and keeps its extension:
        // /p/data/a.csv below /p/data becomes /a.csv.
        return m_fileListOption.HasFlag(CvOption.Optimize_RootFolder)
            ? ProjectFiles.After(basePath, fullPath) ?? fullPath
            : fullPath;
    }

    /// <summary>False, and no file, when nothing is listed.</summary>
    public bool MakeCsvFile(string filePath_Name)
    {
        if (m_fileNameList.Count == 0)
            return false;
        var csv = new CvCsvMaker();
        csv.OpenFile(filePath_Name);
        csv.AddFileContext(m_FILENAME, m_FILEDIRECTORY);
        foreach (var (name, location) in m_fileNameList)
            csv.AddFileContext(name, location);
        csv.CloseFile();
        return true;
    }

    static bool IsExceptionFile(string name) =>
        name.StartsWith('.') || name.EndsWith(".meta", StringComparison.Ordinal);

    /// <summary>
    /// The comparison is case-sensitive, so a.png and A.png are both listed.
    /// </summary>
    bool CheckOverlapList(string name) => m_fileNameList.Exists(listed => listed.Name == name);

    public sealed record CvFileName(string Name, string Directory);
}
