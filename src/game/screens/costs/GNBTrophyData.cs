namespace VornZededoz.Screens;

/// <summary>The level of a trophy that is being worked on. Its prices are the goals.</summary>
public sealed class GNBTrophyData : CachedLevel<GNBDataTableTrophyRecord>
{
    public GNBDataTableTrophy.Category category { get; private set; }

    public void LoadData(int type, int level)
    {
        var table = GNBDataTableTrophy.Instance;
        category = (GNBDataTableTrophy.Category)type;
        var highestLevel = table.GetMaxUpgradeLevel(category);
        // A trophy claimed at its last level stays there.
        Load(
            Math.Min(level, highestLevel),
            highestLevel,
            row => table.Get(category, row),
            row => CurrencyHelper.GetExponentialCurrencyToTotal(row.value, row.exponent)
        );
    }

    public override bool CheckCurrency() =>
        CheckCurrency(totalRequiredCurrency, Save.gnb_trophy.itemValueArray[(int)category].value);
}
