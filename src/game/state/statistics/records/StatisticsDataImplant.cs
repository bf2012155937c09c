/*
 * Keeps lifetime figures for awakenings, biochips and implants, listed as totals so that an
 * awakening does not restart them. Three of the setters also copy the new figure into the matching
 * trophy.
 */
using static VornZededoz.Data.GNBDataTableTrophy;

namespace VornZededoz.State;

/// <summary>Awakenings, and the biochips and implants that they brought.</summary>
public sealed class StatisticsDataImplant() : StatisticsRecord(latestVersion: 1)
{
    public double totalAwakenCount;
    public double totalAcquiredBiochip;
    public double totalAcquiredImplant;
    public double totalImplantLevelUpCount;

    public void SetAwakenCount(double count) => Progress(Category.AwakenCount).value = totalAwakenCount += count;

    public void SetAcquiredBiochip(double amount) =>
        Progress(Category.AccumulatedBioChipsAmount).value = totalAcquiredBiochip += amount;

    /// <summary>Takes the number owned, not an increase.</summary>
    public void SetAcquiredImplant(double owned) =>
        Progress(Category.AccumulatedImplantAmount).value = totalAcquiredImplant = owned;

    /// <summary>
    /// Adds the levels gained; no trophy follows this count.
    /// </summary>
    public void SetImplantLevelUpCount(double levels) => totalImplantLevelUpCount += levels;

    protected override void List(FieldPass fields)
    {
        fields.Total(ref totalAwakenCount);
        fields.Total(ref totalAcquiredBiochip);
        fields.Total(ref totalAcquiredImplant);
        fields.Total(ref totalImplantLevelUpCount);
    }
}
