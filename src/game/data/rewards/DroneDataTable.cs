using System.Collections;

namespace VornZededoz.Data;

/// <param name="probability">The present's weight in a draw.</param>
/// <param name="minimumStage">The lowest tier at which it is offered before the first awakening.</param>
public sealed record DroneDataTableRecord(int identifier, float probability, float minimumStage)
    : DataTableRecord,
        INumberedRow
{
    public int present => identifier - 1;

    int INumberedRow.Number => identifier;
}

/// <summary>Decides what a reward drone carries.</summary>
public sealed class DroneDataTable()
    : ListDataTable<DroneDataTable, DroneDataTableRecord>("ScriptData/Drakemoss_NpcReward/NpcReward.csv")
{
    protected override bool StartsDone => true;

    // Enzyme, gold and crystals for watching a video.
    static readonly int[] AdPresents = [6, 7, 8];

    public DroneDataTableRecord Get(int identifier) => recordList.GetNumber(identifier);

    public DroneDataTableRecord GetByPresent(int present) => Get(present + 1);

    /// <summary>The row of a present, or null while the player may not be offered it.</summary>
    public DroneDataTableRecord? GetWithCondition(int present) =>
        GetByPresent(present) is var record && IsAllowed(record) ? record : null;

    public void AddAvailableRewardList(List<DroneDataTableRecord> list, ref float total, int present)
    {
        if (GetWithCondition(present) is not { } record)
            return;
        list.Add(record);
        total += record.probability;
    }

    public DroneDataTableRecord? GetRandom()
    {
        var candidates = recordList.FindAll(IsAllowed);
        return candidates.DrawWeighted(record => record.probability) ?? candidates.LastOrDefault();
    }

    public DroneDataTableRecord? GetRandomWithOnlyAvailableAd() =>
        AdPresents.Select(GetByPresent).Where(IsAllowed).ToList().DrawWeighted(record => record.probability);

    public void Reload(string csvUrl) => StartRoutine(ReloadRoutine(csvUrl));

    public IEnumerator ReloadRoutine(string csvUrl) => ReloadFromAddress(csvUrl);

    protected override DroneDataTableRecord Read(TableRow row) => new(row.Int(), row.Float(), row.Int());

    static bool IsAllowed(DroneDataTableRecord record) =>
        StatisticsDataManager.Instance.implantStatistics.totalAwakenCount >= 1
        || record.minimumStage <= GameSaveDataManager.Instance.stage.currentTier;
}
