/*
 * Loads the notices when the singleton is created, or writes an empty file if there is none.
 * Changes made through noticeData stay in memory until FileSave is called.
 */
namespace VornZededoz.State;

/// <summary>The store of announcement notices, in a plain file of its own.</summary>
public sealed class NoticeSaveDataManager : CvSingleton<NoticeSaveDataManager>
{
    public const string FileName = "NoticeSaveData.dat";
    public const int latestVersion = 1;

    readonly StoreFile file = new(FileName);

    public int version => latestVersion;
    public NoticeSaveData noticeData { get; } = new();

    public string FilePath() => file.Path;

    public bool FileExists() => file.Exists;

    public void FileRemove() => file.Remove();

    /// <summary>Calling it makes the store exist.</summary>
    public void EmptyFunction() { }

    public void FileInitialize()
    {
        noticeData.Initialize();
        FileSave();
    }

    public void FileSave()
    {
        var stream = new CvMemoryStream();
        // The file carries two version numbers: this one, then the one that noticeData writes for
        // itself. FileLoad takes the first off before handing the stream on, so both sides must
        // change together.
        stream.Write(version);
        noticeData.WriteTo(stream);
        file.Write(stream);
    }

    public void FileLoad()
    {
        var stream = file.Load();
        if (stream.ReadInt() >= 1)
            Version1Read(stream);
    }

    public void Version1Read(CvMemoryStream stream) => noticeData.ReadFrom(stream);

    /// <summary>
    /// Empties the list in memory and destroys the scene object; the file stays on disk.
    /// </summary>
    public void Release()
    {
        noticeData.Release();
        SceneObject.Destroy();
    }

    protected override void Created()
    {
        if (file.Exists)
            FileLoad();
        else
            FileInitialize();
    }
}
