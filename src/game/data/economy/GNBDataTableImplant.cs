namespace VornZededoz.Data;

/// <param name="value">The effect as a fraction; a number of waves for the last category.</param>
/// <param name="attack">Every hero's damage is multiplied by one plus this.</param>
public sealed record GNBDataTableImplantRecord(int level, double value, double attack, int requiredBioChips)
    : DataTableRecord,
        IPricedRow
{
    int INumberedRow.Number => level;

    public double Price => requiredBioChips;
}

/// <summary>The levels of every implant. A row of the file holds one level of all categories.</summary>
public sealed class GNBDataTableImplant()
    : GroupedDataTable<GNBDataTableImplant, GNBDataTableImplantRecord>(
        (int)Category.Max,
        "ScriptData/Drakemoss_Implant/Implant.csv"
    )
{
    protected override bool StartsDone => true;

    public enum Category
    {
        EnzymeAcquireAmount_GetByZombieNormal,
        EnzymeAcquireAmount_GetByZombieBoss,
        NPC_AppearanceProbability,
        ZombieHealth_Boss,
        TenTimesReward_Probability,
        Critical_Probability,
        EnzymeAcquireAmount_OffLine,
        Critical_Damage,
        CoolTime_Jason,
        CoolTime_Amy,
        CoolTime_Kurt,
        CoolTime_Ed,
        CoolTime_Larry,
        SkillDuration_Amy,
        SkillDuration_Kurt,
        SkillDuration_Ed,
        Cost_HeroUnlock,
        Cost_Production,
        Cost_Lab,
        ImplantAcquireAmount,
        ZombieBossDuration,
        Wave_DecreaseNormalWaveInTier,
        Max,
    }

    public GNBDataTableImplantRecord Get(Category category, int level) => Group((int)category).GetInSequence(level);

    public int GetMaxUpgradeLevel(Category category) => Group((int)category).MaxLevel();

    public int GetUpgradeRequrieCurrency(Category category, int level, int count) =>
        (int)Group((int)category).PriceOfLevels(level, count);

    protected override void ReadRow(TableRow row, int sheet)
    {
        var level = row.Int();
        var records = recordGroupList
            .Select(_ => new GNBDataTableImplantRecord(
                level,
                row.Double(),
                row.Double(),
                (int)Math.Round(row.Double())
            ))
            .ToList();

        // A negative attack bonus marks a level that the category does not have.
        foreach (var (category, record) in records.Index().Where(entry => entry.Item.attack >= 0))
            Add(category, record);
    }
}
