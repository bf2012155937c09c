namespace VornZededoz.State;

/// <summary>The store of the player's counters. Setters never save: their callers do.</summary>
public sealed class StatisticsDataManager() : BackedUpStore<StatisticsDataManager>(FileName, FileBackUpName)
{
    public const string FileName = "VaviZarerozStasticsData.dat";
    public const string FileBackUpName = "VaviZarerozStasticsBackUpData.dat";

    public StatisticsDataBlock statisticDataBlock { get; private set; } = new();

    public StatisticsDataUserInfo userInfoStatistics => statisticDataBlock.userInfoStatistics;
    public StatisticsDataBattleScene battleSceneStatistics => statisticDataBlock.battleSceneStatistics;
    public StatisticsDataHero heroStatistics => statisticDataBlock.heroStatistics;
    public StatisticsDataLab labStatistics => statisticDataBlock.labStatistics;
    public StatisticsDataFactory factoryStatistics => statisticDataBlock.factoryStatistics;
    public StatisticsDataImplant implantStatistics => statisticDataBlock.implantStatistics;
    public StatisticsDataItem itemStatistics => statisticDataBlock.itemStatistics;
    public StatisticsDataNPCInfo npcInfoStatistics => statisticDataBlock.npcInfoStatistics;
    public StatisticsDataAnalytics analyticsData => statisticDataBlock.analyticsData;
    public StatisticsDataTrophy trophyData => statisticDataBlock.trophyData;

    public CvMemoryStream GetMemoryStreamFileData() => file.Load();

    /// <summary>Calling it makes the store exist.</summary>
    public void EmptryFunction() { }

    public void FileSave()
    {
        FileSaveUnreported();
        StatisticsSummary.SendSaved(statisticDataBlock);
    }

    public void FileBackUpSave()
    {
        // The plain rule writes over the backup unread, so an unreadable one is lost though it could be mended.
        Read(backup, new StatisticsDataBlock());
        backup.Write(statisticDataBlock.GetMemoryStreamFileData());
    }

    /// <summary>Loads the main file, else the backup, else whatever could be read of the main file.</summary>
    public override void FileLoad()
    {
        // The plain rule reads only the main file, so refused statistics start again at 0 though the backup has them.
        if (!Read(file, statisticDataBlock) && !FileBackUpLoad())
        {
            // The plain rule writes nothing here: both files set aside, a crash before a save starts them again at 0.
            FileSaveUnreported();
        }
        StatisticsSummary.SendLoaded(statisticDataBlock);
    }

    public void FileLoad(StatisticsDataBlock block) => statisticDataBlock = block;

    /// <summary>Continues from a readable backup, which a restart reads again until the next save.</summary>
    public bool FileBackUpLoad()
    {
        var recovered = new StatisticsDataBlock();
        if (!Read(backup, recovered))
            return false;

        // The plain rule leaves the newer statistics for the next save to overwrite, though their save may be mended.
        file.SetAside("gives way to its backup");
        statisticDataBlock = recovered;
        Log.Error($"Continuing from the backup {backup.Path}.");
        return true;
    }

    public override void FileInitialize()
    {
        statisticDataBlock.FileInitialize();
        FileSave();
    }

    public void AwakenFileInitialize()
    {
        statisticDataBlock.AwakenFileInitialize();
        FileSave();
    }

    /// <summary>Writes the main file without sending the analytics summary.</summary>
    internal void FileSaveUnreported() => file.Write(statisticDataBlock.GetMemoryStreamFileData());

    /// <summary>Resets the statistics of a save that was lost, keeping their files in case it is ever mended.</summary>
    internal void StartOver()
    {
        // The plain rule writes fresh statistics over the old, which are lost though the save may yet be mended.
        file.SetAside("belongs to an unreadable save");
        backup.SetAside("belongs to an unreadable save");
        FileInitialize();
    }

    protected override void FrameStep() => userInfoStatistics.SetPlayTime(Time.Delta);

    static bool Read(StoreFile source, StatisticsDataBlock block)
    {
        if (!source.Exists)
            return false;

        var result = block.FileLoad(source.Load());
        // The plain rule leaves a newer or unreadable file for the next save to overwrite, though it could be mended.
        if (result == StatisticsReadResult.Newer)
        {
            source.SetAside("is from a newer version");
            source.Write(block.GetMemoryStreamFileData());
        }
        else if (result != StatisticsReadResult.Read)
        {
            source.SetAside("cannot be read");
        }
        return result is StatisticsReadResult.Read or StatisticsReadResult.Newer;
    }
}
