/*
 * Holds one count that is listed as a total, which an awakening would keep, so AwakenInitialize
 * does a full reset instead.
 */
namespace VornZededoz.State;

/// <summary>The trophy levels claimed since the last awakening.</summary>
public sealed class StatisticsDataTrophy() : StatisticsRecord(latestVersion: 1)
{
    public int totalTrophyAchievementLevel;

    public override void AwakenInitialize() => Initialize();

    public void SetTrophyAchievementLevel(int levels) => totalTrophyAchievementLevel += levels;

    protected override void List(FieldPass fields) => fields.Total(ref totalTrophyAchievementLevel);
}
