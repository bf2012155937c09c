namespace VornZededoz.State;

/// <summary>A save record that is stored as its version followed by the fields of that version's layout.</summary>
public abstract class SaveRecord(int latestVersion, int oldestVersion = 1) : GameSaveDataManagerInterface
{
    /// <summary>The layout that is written. Older layouts exist only in files.</summary>
    public int version => latestVersion;

    public abstract void Initialize();

    public virtual void OnSuspend() { }

    public virtual void OnResume() { }

    public void WriteTo(CvMemoryStream stream)
    {
        stream.Write(version);
        WriteFields(stream);
    }

    /// <summary>
    /// Fields that the stored layout lacks keep their defaults. False if a newer game wrote the record.
    /// </summary>
    public bool ReadFrom(CvMemoryStream stream)
    {
        Initialize();
        var storedVersion = stream.ReadInt();
        return storedVersion <= version && (storedVersion < oldestVersion || ReadFields(stream, storedVersion));
    }

    protected abstract void WriteFields(CvMemoryStream stream);

    /// <summary>Reads a known layout. False if a record nested in this one refused its version.</summary>
    protected abstract bool ReadFields(CvMemoryStream stream, int storedVersion);
}
