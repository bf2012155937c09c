/*
 * Loads one hero's skill row and prices for a level, each row's price being multiplied by the
 * share ShareAfter gives for hero unlock costs, and weighs the total against the enzyme balance.
 */
namespace VornZededoz.Screens;

/// <summary>A hero's skill level and its prices in enzyme.</summary>
public sealed class GNBHeroDataSkill : CachedLevel<HeroDataTableSkillRecord>
{
    public void LoadData(int type, int level)
    {
        var (table, hero) = (HeroDataTableSkill.Instance, (HeroScriptData.Identifier)type);
        var share = ShareAfter(GNBDataTableImplant.Category.Cost_HeroUnlock);
        Load(level, table.GetMaxUpgradeLevel(hero), row => table.Get(hero, row), row => share * row.Price);
    }

    public override bool CheckCurrency() => CheckCurrency(totalRequiredCurrency, Save.resource.enzyme);
}
