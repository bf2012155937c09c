/*
 * Holds one hero's levels, both listed as current so that an awakening restarts them.
 */
namespace VornZededoz.State;

/// <summary>One hero's level-ups since the last awakening.</summary>
public sealed class StatisticsHeroDataRecord() : StatisticsRecord(latestVersion: 1)
{
    public double weaponLevel;
    public double skillLevel;

    protected override void List(FieldPass fields)
    {
        fields.Current(ref weaponLevel);
        fields.Current(ref skillLevel);
    }
}
