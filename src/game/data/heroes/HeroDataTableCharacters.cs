namespace VornZededoz.Data;

/// <summary>One weapon level. The price of level 1 is what it costs to unlock the hero.</summary>
public sealed record HeroDataTableCharactersRecord(
    int level,
    float attackRelativeDamage,
    int attackExponent,
    float requiredEnzymeAmount,
    int requiredEnzymeExponent,
    int requiredGoldAmount = 0,
    int requiredGoldExponent = 0
) : DataTableRecord, IPricedRow
{
    int INumberedRow.Number => level;

    public double Price => CurrencyHelper.GetExponentialCurrencyToTotal(requiredEnzymeAmount, requiredEnzymeExponent);

    public double AttackDamage() => ExpMarkDataTable.GetValue(attackRelativeDamage, attackExponent);
}

/// <summary>The damage and enzyme price of each hero's weapon levels.</summary>
public sealed class HeroDataTableCharacters()
    : HeroLevelTable<HeroDataTableCharacters, HeroDataTableCharactersRecord>("ScriptData/Drakemoss_Heroes/Sur")
{
    protected override bool StartsDone => true;

    public IReadOnlyList<List<HeroDataTableCharactersRecord>> recordList => recordGroupList;

    public double GetUpgradeRequrieCurrency(HeroScriptData.Identifier heroIdentifier, int level, int count) =>
        Levels(heroIdentifier).PriceOfLevels(level, count);

    /// <param name="heroIndex">Counted from 0, unlike an identifier.</param>
    public int Count(int heroIndex) => recordList[heroIndex].Count;

    protected override void ReadRow(TableRow row, int sheet) =>
        Add(new(row.Int(), row.Float(), row.Int(), row.Float(), row.Int()), sheet);
}
