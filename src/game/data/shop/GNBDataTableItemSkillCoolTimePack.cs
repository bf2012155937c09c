namespace VornZededoz.Data;

/// <param name="maxSumOfAllHeroesSkillCoolTime">In minutes.</param>
public sealed record GNBDataTableItemSkillCoolTimePackRecord(int maxSumOfAllHeroesSkillCoolTime, int requiredCrystal)
    : DataTableRecord;

/// <summary>The price of resetting all skills, in steps of how much waiting it saves.</summary>
public sealed class GNBDataTableItemSkillCoolTimePack()
    : ListDataTable<GNBDataTableItemSkillCoolTimePack, GNBDataTableItemSkillCoolTimePackRecord>(
        "ScriptData/Drakemoss_Item/CoolDownReset.csv"
    )
{
    protected override bool StartsDone => true;

    public GNBDataTableItemSkillCoolTimePackRecord? GetWithSumOfHeroesSkillCoolTime(int sumOfHeroesSkillCoolTime) =>
        recordList.Find(record => record.maxSumOfAllHeroesSkillCoolTime >= sumOfHeroesSkillCoolTime);

    protected override GNBDataTableItemSkillCoolTimePackRecord Read(TableRow row) => new(row.Int(), row.Int());
}
