namespace VornZededoz.State;

/// <summary>What was spent on one weapon, skill or research line.</summary>
public sealed class StatisticsSpendDataRecord() : StatisticsRecord(latestVersion: 1)
{
    public double enzyme;
    public double gold;

    protected override void List(FieldPass fields)
    {
        fields.Total(ref enzyme);
        fields.Total(ref gold);
    }
}
