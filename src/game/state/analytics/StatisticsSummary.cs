/*
 * Turns a statistics block into one analytics event, named differently for loading and saving.
 * Both entry points go through Send and so report the same parameters; only the event name and the
 * way total gold is written differ.
 */
namespace VornZededoz.State;

/// <summary>The sixteen lifetime figures reported whenever the statistics file is read or written.</summary>
static class StatisticsSummary
{
    /// <summary>
    /// Gold goes out as a plain number, 1234567 as "1234567", and in exponent notation from 1E+15
    /// up.
    /// </summary>
    public static void SendLoaded(StatisticsDataBlock block) =>
        Send("LoadStatic", block, AnalyticsParameters.Format(block.factoryStatistics.totalGainedGold));

    /// <summary>
    /// Here the exponent table writes the gold, so the same sum can read differently from the
    /// loading event.
    /// </summary>
    public static void SendSaved(StatisticsDataBlock block) =>
        Send(
            "SaveStatic",
            block,
            ExpMarkDataTable.Instance.ValueToStringWithExponent(block.factoryStatistics.totalGainedGold)
        );

    static void Send(string eventName, StatisticsDataBlock block, string totalGold)
    {
        var battle = block.battleSceneStatistics;
        // The list must hold at least five heroes, in the order Jason, Amy, Kurt, Ed, Larry, since
        // they are picked by index.
        var heroes = block.heroStatistics;
        // Parameter names are sent as spelled, so respelling one splits its figures in the
        // reports.
        AnalyticsManager.LogEvent(
            eventName,
            new AnalyticsParameters
            {
                { "GameTime", block.userInfoStatistics.totalPlayTime },
                { "HighestStage", battle.totalMaxReachedTier },
                { "SlayedZombie", battle.totalKillZombies },
                { "SplayedBoss", battle.totalKillBoss },
                { "TotalEnzym", battle.totalAcquiredEnzyme },
                { "TapDame", battle.currentTapDamage },
                { "AutoDps", battle.heroesAllDPS },
                { "JasonLv", heroes.heroesData[0].weaponLevel },
                { "AmyLv", heroes.heroesData[1].weaponLevel },
                { "KurtLv", heroes.heroesData[2].weaponLevel },
                { "EdLv", heroes.heroesData[3].weaponLevel },
                { "LarryLv", heroes.heroesData[4].weaponLevel },
                { "SurvialUpgrade", heroes.totalHeroesWeaponCount },
                { "SkillUpgrade", heroes.totalHeroesSkillCount },
                { "LabUpgrade", block.labStatistics.totalLabLevelUpCount },
                { "TotalGold", totalGold },
            }
        );
    }
}
