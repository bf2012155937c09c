namespace VornZededoz.State;

/// <summary>
/// The one store of the player's progress. Features change a record in place, then call <see cref="FileSave"/>.
/// </summary>
public sealed class GameSaveDataManager() : BackedUpStore<GameSaveDataManager>(FileName, FileBackUpName)
{
    public const string FileName = "GameSaveFileName.dat";
    public const string FileBackUpName = "GameSaveFileNameBackUp.dat";
    public const string BinaryVersion = "1.0.0";
    public const int EmbeddedAssetBundleList = 1;

    /// <summary>Seconds of game time since the last save of any kind.</summary>
    float autoSaveTimer;
    bool focus;

    public GameSaveDataBlock saveDataBlock { get; set; } = new();

    public GameSaveDataResource resource => saveDataBlock.resource;
    public GameSaveDataStage stage => saveDataBlock.stage;
    public GameSaveDataGNBLab gnb_lab => saveDataBlock.gnb_lab;
    public GameSaveDataGNBFactory gnb_factory => saveDataBlock.gnb_factory;
    public GameSaveDataGNBHeroes gnb_heroes => saveDataBlock.gnb_heroes;
    public GameSaveDataHero hero => saveDataBlock.hero;
    public GameSaveDataGNBImplant gnb_implant => saveDataBlock.gnb_implant;
    public GameSaveDataGNBItemShop gnb_itemShop => saveDataBlock.gnb_itemShop;
    public GameSaveDataGNBTrophy gnb_trophy => saveDataBlock.gnb_trophy;
    public GameSaveDataBattleSceneDamage gnb_battleSceneDamage => saveDataBlock.gnb_battleSceneDamage;
    public GameSaveDataSystemInfo systemInfo => saveDataBlock.systemInfo;
    public GameSaveDataGNBSetting gnb_setting => saveDataBlock.gnb_setting;
    public GameSaveDataDrone drone => saveDataBlock.drone;
    public GameSaveDataAwaken awaken => saveDataBlock.awaken;
    public GameSaveDataCheat cheat => saveDataBlock.cheat;
    public GameSaveDataTutorial tutorial => saveDataBlock.tutorial;
    public GameSaveDataEstimate estimate => saveDataBlock.estimate;
    public GameSaveDataUpdating updating => saveDataBlock.updating;
    public GameSaveDataEventReward eventReward => saveDataBlock.eventReward;
    public GameSaveDataSocial social => saveDataBlock.social;
    public GameSaveDataStatistic statistic => saveDataBlock.statistic;

    /// <summary>Writes the save and the statistics, as every spend, upgrade and reward does.</summary>
    public static void SaveWithStatistics()
    {
        Instance.FileSave();
        StatisticsDataManager.Instance.FileSave();
    }

    public void FileSave()
    {
        autoSaveTimer = 0;
        file.Write(saveDataBlock.ToMemoryStream());
    }

    public void FileBackUpSave() => backup.Write(saveDataBlock.ToMemoryStream());

    /// <summary>Loads the newest state that can be read: the main file, else the backup, else defaults.</summary>
    public override void FileLoad()
    {
        // A file that cannot be read is set aside by its read, so whether there was a backup is asked first.
        var backupFound = backup.Exists;
        // The plain rule reads the backup only if the main file fails, so a clean start overwrites an unreadable one.
        var fromBackup = Read(backup);
        var fromFile = Read(file);
        var statistics = StatisticsDataManager.Instance;

        if (fromFile == SaveReadResult.Read)
        {
            FileBackUpSave();
            statistics.FileBackUpSave();
        }
        else if (fromBackup == SaveReadResult.Read)
        {
            Log.Error($"Continuing from the backup {backup.Path}.");
            Read(backup);
            // The plain rule resets an undecipherable save's statistics; lacking a backup of their own, they are lost.
            statistics.FileBackUpLoad();
        }
        else if (fromFile == SaveReadResult.Missing)
        {
            // As on a first start, since only an unreadable backup was there: the statistics are left alone.
            Log.Error("There is no save and its backup cannot be read. Starting a new game.");
            StartFresh();
        }
        else
        {
            Log.Error("No save file can be read. Starting a new game.");
            // Plainly a reset before the backup loads would write over the newer statistics that the load sets aside.
            var undecipherable =
                fromFile == SaveReadResult.Undecipherable || fromBackup == SaveReadResult.Undecipherable;
            if (!(backupFound && statistics.FileBackUpLoad()) && undecipherable)
                statistics.StartOver();
            // Plainly waiting for the next save, the unreadable files set aside, lets a crash pass for a first start.
            FileSave();
        }
    }

    public override void FileInitialize()
    {
        saveDataBlock.DataInitialize(includeVersion: true);
        FileSave();
    }

    public void AwakenFileInitialize()
    {
        saveDataBlock.AwakenInitialize();
        FileSave();
    }

    public void OnSuspend()
    {
        if (!focus)
            return;
        focus = false;
        saveDataBlock.OnSuspend();
    }

    /// <summary>
    /// Takes the time away off items and cool-downs, once. A save before this call would lose that time.
    /// </summary>
    public void OnResume()
    {
        if (focus)
            return;
        focus = true;
        saveDataBlock.OnResume();
    }

    protected override void Created()
    {
        base.Created();
        OnResume();
    }

    protected override void StartFresh()
    {
        base.StartFresh();
        gnb_itemShop.freeTicket.GetFirstFreeTicketGift();
    }

    protected override void FrameStep()
    {
        systemInfo.totalOnlinePlayThisTime += Time.Delta;
        autoSaveTimer += CvBehaviourObjectManager.deltaTime;
        if (
            SystemDataTable.Instance.isDoneParsing
            && autoSaveTimer > SystemDataTable.Value(SystemDataTableRecord.Type.SynchronizeSaveTimeTerm)
        )
            AutoSave();
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (paused)
            OnSuspend();
        else
            OnResume();
    }

    protected override void ApplicationQuitting() => OnSuspend();

    // The plain rule autosaves only the save; after a crash the older statistics set the trophies' progress back.
    void AutoSave()
    {
        FileSave();
        StatisticsDataManager.Instance.FileSaveUnreported();
    }

    SaveReadResult Read(StoreFile source)
    {
        if (!source.Exists)
            return SaveReadResult.Missing;

        var result = saveDataBlock.Read(source.Load());
        // The plain rule leaves an unreadable save for the next save to overwrite, losing a file that could be mended.
        if (result != SaveReadResult.Read)
            source.SetAside("cannot be read");
        return result;
    }
}
