/*
 * Sums the gold gained from every source that the analytics record reports, and counts special
 * ammunition since the last awakening only, with no lifetime total.
 */
namespace VornZededoz.State;

/// <summary>Gold gained, and special ammunition gained and used.</summary>
public sealed class StatisticsDataFactory() : StatisticsRecord(latestVersion: 1)
{
    public double currentGainedAmmo;
    public double currentUsedAmmo;
    public double currentGainedGold,
        totalGainedGold;

    public void SetGainedAmmo(double count) => currentGainedAmmo += count;

    public void SetUsedAmmo(double count) => currentUsedAmmo += count;

    /// <summary>
    /// Called by the analytics record for each of its gold gains. The trophy is set after counting,
    /// so it receives the total with this amount included.
    /// </summary>
    public void SetGainedGold(double amount)
    {
        Count(ref currentGainedGold, ref totalGainedGold, amount);
        Progress(GNBDataTableTrophy.Category.AccumulatedGoldAmount).value = totalGainedGold;
    }

    protected override void List(FieldPass fields)
    {
        fields.Current(ref currentGainedAmmo);
        fields.Current(ref currentUsedAmmo);
        fields.Pair(ref currentGainedGold, ref totalGainedGold);
    }
}
