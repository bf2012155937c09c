/*
 * Loads one hero's weapon row and prices for a level, taking the cost of several levels at once
 * from the table's own sum, and hands Load the implant category where GNBHeroDataSkill scales the
 * prices itself.
 */
namespace VornZededoz.Screens;

/// <summary>A hero's weapon level and its prices in enzyme.</summary>
public sealed class GNBHeroDataWeapon : CachedBulkLevel<HeroDataTableCharactersRecord>
{
    public void LoadData(int type, int level)
    {
        var (table, hero) = (HeroDataTableCharacters.Instance, (HeroScriptData.Identifier)type);
        Load(
            level,
            table.GetMaxUpgradeLevel(hero),
            row => table.Get(hero, row),
            (first, count) => table.GetUpgradeRequrieCurrency(hero, first, count),
            GNBDataTableImplant.Category.Cost_HeroUnlock
        );
    }

    public override bool CheckCurrency() => CheckCurrency(totalRequiredCurrency, Save.resource.enzyme);
}
