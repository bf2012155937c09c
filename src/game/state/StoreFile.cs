namespace VornZededoz.State;

/// <summary>
/// One file of the player's progress: replaced in one step, and never destroyed when it is unreadable.
/// </summary>
sealed class StoreFile(string name)
{
    static readonly string[] progressFiles =
    [
        GameSaveDataManager.FileName,
        GameSaveDataManager.FileBackUpName,
        StatisticsDataManager.FileName,
        StatisticsDataManager.FileBackUpName,
    ];

    /// <summary>Why the file must be set aside before it is next written, if an earlier attempt failed.</summary>
    string? reasonToKeep;

    public string Path => PathOf(name);

    public bool Exists => CvFileManager.Exists(Path);

    static Storage Storage => World.Current.Storage;

    public static string PathOf(string name) => $"{CvFileManager.PersistentDataPath}/{name}";

    /// <summary>
    /// Stops the game, before anything is written, if a file of the progress is there but cannot be opened.
    /// </summary>
    public static void DemandAllOpen()
    {
        foreach (var name in progressFiles)
            ReadOrStop(PathOf(name));
    }

    /// <summary>The whole file; empty if it is missing.</summary>
    public CvMemoryStream Load()
    {
        var stream = new CvMemoryStream();
        stream.Write(ReadOrStop(Path) ?? []);
        stream.SeekToBegin();
        return stream;
    }

    /// <summary>A failure is logged and leaves the old file, for the next save to try again.</summary>
    public void Write(CvMemoryStream contents)
    {
        if (reasonToKeep is not null && !SetAside(reasonToKeep))
            return;
        try
        {
            CvFileManager.Write(Path, contents);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"Could not write {Path}: {exception.Message}");
        }
    }

    public void Remove() => CvFileManager.Remove(Path);

    /// <summary>Keeps the file under another name. Renaming, unlike copying, also works on a full disk.</summary>
    public bool SetAside(string reason)
    {
        try
        {
            if (Exists)
                Log.Error($"{Path} {reason}. It is kept as {Storage.SetAside(Path)}.");
            reasonToKeep = null;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error($"{Path} {reason}, and stays as it is until it can be renamed: {exception.Message}");
            reasonToKeep = reason;
        }
        return reasonToKeep is null;
    }

    // Such a file is not damaged, so carrying on without it would fork the player's progress.
    static byte[]? ReadOrStop(string path)
    {
        try
        {
            return Storage.Read(path);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            throw new FatalException($"Cannot open {path}: {exception.Message}");
        }
    }
}
