namespace VornZededoz.State;

/// <summary>The statistics records and their file form: a block version, then the records in the clear.</summary>
public sealed class StatisticsDataBlock
{
    public const int latestVersion = 2;

    readonly StatisticsDataInterface[] records;

    public StatisticsDataBlock()
    {
        records =
        [
            userInfoStatistics,
            battleSceneStatistics,
            heroStatistics,
            labStatistics,
            factoryStatistics,
            implantStatistics,
            itemStatistics,
            npcInfoStatistics,
            analyticsData,
            trophyData,
        ];
        FileInitialize();
    }

    public int version => latestVersion;

    public StatisticsDataUserInfo userInfoStatistics { get; } = new();
    public StatisticsDataBattleScene battleSceneStatistics { get; } = new();
    public StatisticsDataHero heroStatistics { get; } = new();
    public StatisticsDataLab labStatistics { get; } = new();
    public StatisticsDataFactory factoryStatistics { get; } = new();
    public StatisticsDataImplant implantStatistics { get; } = new();
    public StatisticsDataItem itemStatistics { get; } = new();
    public StatisticsDataNPCInfo npcInfoStatistics { get; } = new();
    public StatisticsDataAnalytics analyticsData { get; } = new();
    public StatisticsDataTrophy trophyData { get; } = new();

    public void FileInitialize()
    {
        foreach (var record in records)
            record.Initialize();
    }

    public void AwakenFileInitialize()
    {
        foreach (var record in records)
            record.AwakenInitialize();
    }

    public void FileSave(CvMemoryStream stream)
    {
        stream.Write(version);
        foreach (var record in records)
            record.WriteTo(stream);
    }

    public CvMemoryStream GetMemoryStreamFileData()
    {
        var stream = new CvMemoryStream();
        FileSave(stream);
        return stream;
    }

    /// <summary>Replaces the records with a whole file's.</summary>
    public StatisticsReadResult FileLoad(CvMemoryStream stream)
    {
        FileInitialize();
        var storedVersion = stream.ReadInt();
        var recordsRead = storedVersion >= 1 && Version1Read(stream) && (storedVersion < 2 || Version2Read(stream));
        var newer = storedVersion > latestVersion;

        // The plain rule loads a cut file with zeros for what it lost, and the next save makes the loss final.
        if (stream.RanPastEnd && storedVersion >= 1 && !newer)
            return StatisticsReadResult.CutShort;

        // The plain rule takes any bytes as counters, noise and zeros too, which then replace the backup.
        if (recordsRead && !stream.RanPastEnd && (newer || stream.Position == stream.Length))
            return newer ? StatisticsReadResult.Newer : StatisticsReadResult.Read;

        FileInitialize();
        return StatisticsReadResult.Damaged;
    }

    bool Version1Read(CvMemoryStream stream) =>
        records.TakeWhile(record => record != trophyData).All(record => record.ReadFrom(stream));

    bool Version2Read(CvMemoryStream stream) => trophyData.ReadFrom(stream);
}
