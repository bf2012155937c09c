/*
 * Keeps two separate lifetime sums that awakenings leave alone. Spending raises the used sum and
 * does not lower the acquired one.
 */
namespace VornZededoz.State;

/// <summary>Crystals gained and spent.</summary>
public sealed class StatisticsDataItem() : StatisticsRecord(latestVersion: 1)
{
    public double totalAcquiredCrystal;
    public double totalUsedCrystal;

    public void SetAcquiredCrystal(double amount) => totalAcquiredCrystal += amount;

    public void SetUsedCrystal(double amount) => totalUsedCrystal += amount;

    protected override void List(FieldPass fields)
    {
        fields.Total(ref totalAcquiredCrystal);
        fields.Total(ref totalUsedCrystal);
    }
}
