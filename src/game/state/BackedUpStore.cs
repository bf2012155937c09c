namespace VornZededoz.State;

/// <summary>A store of the player's progress, kept in a main file and a backup.</summary>
public abstract class BackedUpStore<T>(string fileName, string backupName) : CvSingleton<T>
    where T : Component, new()
{
    private protected readonly StoreFile file = new(fileName);
    private protected readonly StoreFile backup = new(backupName);

    public string FilePath() => file.Path;

    public string FilePath(string name) => StoreFile.PathOf(name);

    public string FileBackUpPath() => backup.Path;

    public bool FileExists() => file.Exists;

    public bool FileExists(string path) => CvFileManager.Exists(path);

    public bool FileBackUpExists() => backup.Exists;

    public void FileRemove() => file.Remove();

    public void FileBackUpRemove() => backup.Remove();

    public abstract void FileLoad();

    public abstract void FileInitialize();

    protected override void Created()
    {
        StoreFile.DemandAllOpen();
        // The plain rule starts a new game whenever the main file is gone, though the backup still holds the progress.
        if (file.Exists || backup.Exists)
            FileLoad();
        else
            StartFresh();
    }

    /// <summary>The very first start, which finds neither file.</summary>
    protected virtual void StartFresh() => FileInitialize();
}
