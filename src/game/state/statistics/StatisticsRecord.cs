namespace VornZededoz.State;

/// <summary>
/// A statistics record. It lists its fields once, in file order; resetting, awakening, writing and reading are
/// each a pass over that list.
/// </summary>
public abstract class StatisticsRecord(int latestVersion) : StatisticsDataInterface
{
    public int version => latestVersion;

    protected static GameSaveDataGNBTrophyItem Progress(GNBDataTableTrophy.Category trophy) =>
        GameSaveDataManager.Instance.gnb_trophy.itemValueArray[(int)trophy];

    public virtual void Initialize() => List(new FieldPass(FieldPass.Kind.Reset, version));

    public virtual void AwakenInitialize() => List(new FieldPass(FieldPass.Kind.Awaken, version));

    public void WriteTo(CvMemoryStream stream)
    {
        stream.Write(version);
        List(new FieldPass(FieldPass.Kind.Write, version, stream));
    }

    /// <summary>Reads as much of the stored layout as is known. Version 0 holds no fields and leaves the defaults.</summary>
    public bool ReadFrom(CvMemoryStream stream)
    {
        Initialize();
        var storedVersion = stream.ReadInt();
        // The plain rule reads a negative version as an empty record, so noise passes and replaces the backup.
        if (storedVersion < 0)
            return false;
        if (storedVersion == 0)
            return true;

        var pass = new FieldPass(FieldPass.Kind.Read, storedVersion, stream);
        List(pass);
        return !pass.Failed;
    }

    protected abstract void List(FieldPass fields);

    /// <summary>Adds to both counters of a pair and returns the new total.</summary>
    protected static double Count(ref double current, ref double total, double amount)
    {
        current += amount;
        return total += amount;
    }

    protected static T[] NewArray<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
