namespace VornZededoz.Data;

/// <param name="value">A factor of the duration for Jason, a fraction for Larry, a percentage for the others.</param>
public sealed record HeroDataTableSkillRecord(
    int level,
    int requiredHeroLevel,
    float value,
    double requiredEnzymeAmount,
    int requiredEnzymeExponent,
    float requiredGoldAmount = 0,
    int requiredGoldExponent = 0
) : DataTableRecord, IPricedRow
{
    int INumberedRow.Number => level;

    public double Price => CurrencyHelper.GetExponentialCurrencyToTotal(requiredEnzymeAmount, requiredEnzymeExponent);
}

/// <summary>The effect and enzyme price of each hero's skill levels.</summary>
public sealed class HeroDataTableSkill()
    : HeroLevelTable<HeroDataTableSkill, HeroDataTableSkillRecord>("ScriptData/Drakemoss_Heroes/Sk")
{
    protected override bool StartsDone => true;

    protected override void ReadRow(TableRow row, int sheet) =>
        Add(new(row.Int(), row.Int(), row.Float(), row.Double(), row.Int()), sheet);
}
