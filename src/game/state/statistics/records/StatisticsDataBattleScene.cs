/*
 * Counts what happens in battle and passes much of it on as trophy progress. Most setters add to a
 * current and a total figure with Count, while the highest tier, the tap damage and the heroes'
 * damage per second are replaced by the value given. Trophy progress lives in the game save, so
 * those setters need GameSaveDataManager to be available. List fixes the file order and what an
 * awakening restarts.
 */
using static VornZededoz.Data.GNBDataTableTrophy;

namespace VornZededoz.State;

/// <summary>The battle's counters.</summary>
public sealed class StatisticsDataBattleScene() : StatisticsRecord(latestVersion: 2)
{
    public double totalMaxReachedTier;
    public double currentTier,
        totalTier;
    public double currentKillZombies,
        totalKillZombies;
    public double currentKillBoss,
        totalKillBoss;
    public double currentAcquiredEnzyme,
        totalAcquiredEnzyme;
    public double currentTappingCount,
        totalTappingCount;
    public double currentCriticalCount,
        totalCriticalCount;
    public double currentPenetratedCount,
        totalPenetratedCount;
    public double currentUsedSkillCount,
        totalUsedSkillCount;
    public double currentTapDamage;
    public double heroesAllDPS;

    /// <summary>Kept in the save file, not with the statistics.</summary>
    public int accumulatedStages => GameSaveDataManager.Instance.statistic.accumulatedStages;

    /// <summary>
    /// Writes through to the game save. List leaves the value out, so resetting or loading the
    /// statistics does not touch it.
    /// </summary>
    public void SetAccumulateStages(int stages) => GameSaveDataManager.Instance.statistic.accumulatedStages = stages;

    public void SetTier(double count) => Count(ref currentTier, ref totalTier, count);

    public void SetMaxReachedTier(double tier)
    {
        // Only a new record goes on to the trophy and the analytics event. With a record of 5,
        // tiers 4 and 5 do nothing and 6 is reported.
        if (tier <= totalMaxReachedTier)
            return;

        Progress(Category.MaxWave).value = totalMaxReachedTier = tier;
        AnalyticsManager.LogEvent("UnlockStage", new AnalyticsParameters { { "Stage", tier } });
    }

    /// <summary>
    /// Count returns the new total, so the trophy is set to the lifetime figure and not to this
    /// call's increase: 40 kills and then 2 more set it to 42.
    /// </summary>
    public void SetKillZombies(double count) =>
        Progress(Category.KilledZombieCount).value = Count(ref currentKillZombies, ref totalKillZombies, count);

    public void SetkillBoss(double count)
    {
        Progress(Category.KilledBossZombieCount).value = Count(ref currentKillBoss, ref totalKillBoss, count);
        AnalyticsManager.LogEvent("KillBoss", new AnalyticsParameters { { "Total", totalKillBoss } });
    }

    public void SetAcquiredEnzyme(double amount)
    {
        Count(ref currentAcquiredEnzyme, ref totalAcquiredEnzyme, amount);
        Progress(Category.AccumulatedEnzymeAmount).value = totalAcquiredEnzyme;
    }

    public void SetTappingCount(double count) =>
        Progress(Category.ScreenTouchCount).value = Count(ref currentTappingCount, ref totalTappingCount, count);

    public void SetCriticalCount(double count) =>
        Progress(Category.CriticalAttackCount).value = Count(ref currentCriticalCount, ref totalCriticalCount, count);

    public void SetPenetratedCount(double count) => Count(ref currentPenetratedCount, ref totalPenetratedCount, count);

    public void SetUsedSkillCount(double count)
    {
        Count(ref currentUsedSkillCount, ref totalUsedSkillCount, count);
        Progress(Category.SkillActivationCount).value = totalUsedSkillCount;
    }

    public void SetTapDamage(double damage) => currentTapDamage = damage;

    /// <summary>
    /// Replaces the last figure, even with a lower one, and hands the same value to the trophy.
    /// </summary>
    public void SetHeroesAllDPS(double damagePerSecond) =>
        Progress(Category.MaxDPS).value = heroesAllDPS = damagePerSecond;

    protected override void List(FieldPass fields)
    {
        // Starts at 1, so tier 2 is the first that SetMaxReachedTier reports.
        fields.Total(ref totalMaxReachedTier, initial: 1);
        fields.Total(ref currentTier); // Despite its name, it counts on through an awakening.
        fields.Total(ref totalTier);
        fields.Pair(ref currentKillZombies, ref totalKillZombies);
        fields.Pair(ref currentKillBoss, ref totalKillBoss);
        fields.Pair(ref currentAcquiredEnzyme, ref totalAcquiredEnzyme);
        fields.Pair(ref currentTappingCount, ref totalTappingCount);
        fields.Pair(ref currentCriticalCount, ref totalCriticalCount);
        fields.Pair(ref currentPenetratedCount, ref totalPenetratedCount);
        fields.Current(ref currentTapDamage);
        fields.Current(ref heroesAllDPS);
        // Version 1 records end before this pair. Reading one skips it and keeps the values that
        // ReadFrom has just reset; the other passes use the latest version and include it. Later
        // fields belong after it, behind a higher version.
        if (fields.Version >= 2)
            fields.Pair(ref currentUsedSkillCount, ref totalUsedSkillCount);
    }
}
