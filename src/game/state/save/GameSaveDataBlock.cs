/*
 * Owns the records of a save and converts them to and from a stream. ToMemoryStream writes the
 * version in the clear, then all records enciphered together in the order of interfaceList. Read
 * resets everything, deciphers, and picks the reader for the stored version, each of which calls
 * the one before it and adds what its version brought. The file is accepted only if it is consumed
 * exactly and its contents are plausible; otherwise the defaults are restored.
 */
namespace VornZededoz.State;

/// <summary>The save's records and their file form: a block version, then the records enciphered as one.</summary>
public sealed class GameSaveDataBlock
{
    public const int ValidMinumumVersion = 101;
    /// <summary>
    /// A new record needs a higher number here, a place at the end of interfaceList, a ReadFromVer
    /// method and an arm in ReadRecords.
    /// </summary>
    public const int LatestVersion = 108;

    /// <summary>
    /// The first 15 entries of interfaceList, from resource to cheat.
    /// </summary>
    const int RecordsInOldestVersion = 15;

    /// <summary>
    /// This order is the file layout. Moving an entry, or inserting one before the end, would make
    /// existing saves unreadable.
    /// </summary>
    public GameSaveDataBlock() =>
        interfaceList = [
            resource,
            stage,
            gnb_lab,
            gnb_factory,
            gnb_heroes,
            hero,
            gnb_implant,
            gnb_itemShop,
            gnb_trophy,
            gnb_battleSceneDamage,
            systemInfo,
            gnb_setting,
            drone,
            awaken,
            cheat,
            tutorial,
            estimate,
            updating,
            eventReward,
            social,
            statistic,
        ];

    public static string EncryptionKey => CipherSettings.Current.SaveKey;

    public int version { get; set; } = LatestVersion;

    public GameSaveDataResource resource { get; } = new();
    public GameSaveDataStage stage { get; } = new();
    public GameSaveDataGNBLab gnb_lab { get; } = new();
    public GameSaveDataGNBFactory gnb_factory { get; } = new();
    public GameSaveDataGNBHeroes gnb_heroes { get; } = new();
    public GameSaveDataHero hero { get; } = new();
    public GameSaveDataGNBImplant gnb_implant { get; } = new();
    public GameSaveDataGNBItemShop gnb_itemShop { get; } = new();
    public GameSaveDataGNBTrophy gnb_trophy { get; } = new();
    public GameSaveDataBattleSceneDamage gnb_battleSceneDamage { get; } = new();
    public GameSaveDataSystemInfo systemInfo { get; } = new();
    public GameSaveDataGNBSetting gnb_setting { get; } = new();
    public GameSaveDataDrone drone { get; } = new();
    public GameSaveDataAwaken awaken { get; } = new();
    public GameSaveDataCheat cheat { get; } = new();
    public GameSaveDataTutorial tutorial { get; } = new();
    public GameSaveDataEstimate estimate { get; } = new();
    public GameSaveDataUpdating updating { get; } = new();
    public GameSaveDataEventReward eventReward { get; } = new();
    public GameSaveDataSocial social { get; } = new();
    public GameSaveDataStatistic statistic { get; } = new();

    /// <summary>The records in file order.</summary>
    public IReadOnlyList<GameSaveDataManagerInterface> interfaceList { get; }

    /// <summary>Deciphers the rest of the stream; null if that fails.</summary>
    public static CvMemoryStream? DecryptedMemoryStream(CvMemoryStream stream)
    {
        // Reads from the present position, so the caller must already have taken the version off
        // the stream.
        if (CvEncryptionAES.Decrypt256(stream.ReadBytes(), EncryptionKey) is not { } plaintext)
            return null;

        var records = new CvMemoryStream();
        records.Write(plaintext);
        // Writing leaves the position at the end, so it goes back to the start for the readers.
        records.SeekToBegin();
        return records;
    }

    public void DataInitialize(bool includeVersion)
    {
        if (includeVersion)
            version = LatestVersion;
        foreach (var record in interfaceList)
            record.Initialize();
    }

    /// <summary>Resets the run and keeps what is permanent: crystals, implants, trophies, settings, guides.</summary>
    public void AwakenInitialize()
    {
        // Records not named in this method, such as awaken, tutorial and statistic, are left
        // untouched.
        version = LatestVersion;
        // The flag spares the crystals, which share this record with currencies that are reset.
        resource.Initialize(includeCrystal: false);
        stage.Initialize();
        gnb_lab.Initialize();
        gnb_factory.Initialize();
        gnb_heroes.Initialize();
        hero.Initialize();
        gnb_battleSceneDamage.Initialize();
        drone.InitializeExceptInitialAdReward();
        gnb_itemShop.AwakenInitialize();
        social.AwakenInitialize();
    }

    public void OnSuspend()
    {
        foreach (var record in interfaceList)
            record.OnSuspend();
    }

    public void OnResume()
    {
        foreach (var record in interfaceList)
            record.OnResume();
    }

    public CvMemoryStream ToMemoryStream()
    {
        var records = new CvMemoryStream();
        foreach (var record in interfaceList)
            record.WriteTo(records);

        var file = new CvMemoryStream();
        // Must be LatestVersion, since every record is written below. Under 107 the reader would
        // stop before statistic, leave bytes over, and the file would be refused.
        file.Write(version);
        file.Write(CvEncryptionAES.Encrypt256(records.ToArray(), EncryptionKey));
        file.SeekToBegin();
        return file;
    }

    /// <summary>
    /// Folds both kinds of failure into false; call Read to tell them apart.
    /// </summary>
    public bool InitializeWithMemoryStream(CvMemoryStream file) => Read(file) == SaveReadResult.Read;

    /// <summary>Replaces the records with a whole file's. A failed read leaves them at their defaults.</summary>
    public SaveReadResult Read(CvMemoryStream file)
    {
        // Resetting first gives defaults to records that an older file lacks: one of version 105
        // has no eventReward, social or statistic. It also sets version to the latest, so the next
        // save is written in the current layout.
        DataInitialize(includeVersion: true);
        file.SeekToBegin();
        var storedVersion = file.ReadInt();
        // A version below 101 is reported like a failed decipherment. One above 108 passes here,
        // finds no reader in ReadRecords and ends as Refused.
        if (DecryptedMemoryStream(file) is not { } records || storedVersion < ValidMinumumVersion)
            return SaveReadResult.Undecipherable;

        try
        {
            // The plain rule takes whatever deciphers, so damage passing the padding replaces the backup.
            var fits = ReadRecords(records, storedVersion) && !records.RanPastEnd && records.Position == records.Length;
            // Plausibility is judged only once the layout fits: 500 bytes of records must be read
            // to position 500, no less and no further.
            if (fits && this.IsPlausible())
                return SaveReadResult.Read;
        }
        catch (InvalidDataException error)
        {
            Log.Info($"Bad data in a save file: {error.Message}");
        }
        // The plain rule keeps the records as far as a refused file was read, and the next save carries the garbage on.
        DataInitialize(includeVersion: true);
        return SaveReadResult.Refused;
    }

    /// <summary>
    /// The readers nest, so 105 reads the first 15 records, then tutorial, estimate and updating.
    /// Their order must stay that of interfaceList, which ToMemoryStream follows.
    /// </summary>
    bool ReadRecords(CvMemoryStream stream, int storedVersion) =>
        storedVersion switch
        {
            101 => ReadFromVer101(stream),
            102 => ReadFromVer102(stream),
            103 => ReadFromVer103(stream),
            104 => ReadFromVer104(stream),
            105 => ReadFromVer105(stream),
            106 => ReadFromVer106(stream),
            107 => ReadFromVer107(stream),
            108 => ReadFromVer108(stream),
            _ => false,
        };

    // Every record of the version is read, also after one has refused.
    bool ReadFromVer101(CvMemoryStream stream) =>
        interfaceList.Take(RecordsInOldestVersion).Aggregate(true, (all, record) => record.ReadFrom(stream) & all);

    /// <summary>
    /// The single &amp; evaluates both sides, left first, so the older records come off the stream
    /// before this one, and this one is read even if an older one refused.
    /// </summary>
    bool ReadFromVer102(CvMemoryStream stream) => ReadFromVer101(stream) & tutorial.ReadFrom(stream);

    /// <summary>
    /// Version 103 added no record, so its layout is that of 102.
    /// </summary>
    bool ReadFromVer103(CvMemoryStream stream) => ReadFromVer102(stream);

    bool ReadFromVer104(CvMemoryStream stream) => ReadFromVer103(stream) & estimate.ReadFrom(stream);

    bool ReadFromVer105(CvMemoryStream stream) => ReadFromVer104(stream) & updating.ReadFrom(stream);

    bool ReadFromVer106(CvMemoryStream stream) => ReadFromVer105(stream) & eventReward.ReadFrom(stream);

    bool ReadFromVer107(CvMemoryStream stream) => ReadFromVer106(stream) & social.ReadFrom(stream);

    bool ReadFromVer108(CvMemoryStream stream) => ReadFromVer107(stream) & statistic.ReadFrom(stream);
}
