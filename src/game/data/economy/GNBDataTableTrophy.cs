/*
 * Holds the goal and reward of each level of every trophy. The file is wide: a row starts with the
 * level, followed by three cells for each category in the enum's order. ReadRow turns such a row
 * into one record per category and adds each to the group of that number.
 */
namespace VornZededoz.Data;

/// <param name="value">The mantissa of the goal.</param>
/// <param name="rewardFactor">The crystals paid for reaching it.</param>
public sealed record GNBDataTableTrophyRecord(int level, double value, int exponent, int rewardFactor)
    : DataTableRecord,
        INumberedRow
{
    int INumberedRow.Number => level;
}

/// <summary>The levels of every trophy. A row of the file holds one level of all categories.</summary>
public sealed class GNBDataTableTrophy()
    : GroupedDataTable<GNBDataTableTrophy, GNBDataTableTrophyRecord>(
        (int)Category.Max,
        "ScriptData/Drakemoss_Trophy/Trophy.csv"
    )
{
    protected override bool StartsDone => true;

    /// <summary>
    /// The order is that of the file's columns, so a category can be moved or inserted only
    /// together with its cells. Max is the number of groups, not a trophy.
    /// </summary>
    public enum Category
    {
        KilledZombieCount,
        ScreenTouchCount,
        AccumulatedGoldAmount,
        AccumulatedEnzymeAmount,
        AwakenCount,
        MaxWave,
        HeroLevelUpCount,
        SkillLevelUpCount,
        AccumulatedBioChipsAmount,
        NPCTouchCount,
        AccumulatedImplantAmount,
        MaxDPS,
        SkillActivationCount,
        KilledBossZombieCount,
        CriticalAttackCount,
        Max,
    }

    public GNBDataTableTrophyRecord Get(Category category, int level) => Group((int)category).GetInSequence(level);

    public int GetMaxUpgradeLevel(Category category) => Group((int)category).MaxLevel();

    protected override void ReadRow(TableRow row, int sheet)
    {
        var level = row.Int();
        // The groups serve only to repeat the read once per category. Each read moves along the
        // row, so ToList runs them all here, once and in order, before any group is changed.
        var records = recordGroupList
            .Select(_ => new GNBDataTableTrophyRecord(level, row.Double(), row.Int(), row.Int()))
            .ToList();
        foreach (var (category, record) in records.Index())
            Add(category, record);
    }
}
