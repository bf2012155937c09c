/*
 * Covers the statistics from the setters down to the bytes in the file. The tests call setters or
 * write a file of known numbers, then compare trophies, analytics lines or the exact bytes
 * written. A file meant to be loaded must be on disk before Statistics is first used.
 */
using static VornZededoz.Tests.GoldenFiles;

namespace VornZededoz.Tests;

public sealed class StatisticsTests : StoreFixture
{
    [Fact]
    public void SettersFeedTheirOwnTrophies()
    {
        var battle = Statistics.battleSceneStatistics;
        // The place in this array is the number of the trophy that the setter must feed.
        Action<double>[] settersByTrophy =
        [
            battle.SetKillZombies,
            battle.SetTappingCount,
            Statistics.analyticsData.SetGainedTappingGold,
            battle.SetAcquiredEnzyme,
            Statistics.implantStatistics.SetAwakenCount,
            battle.SetMaxReachedTier,
            levels => Statistics.heroStatistics.SetHeroesWeaponLevelUp(3, levels),
            levels => Statistics.heroStatistics.SetHeroesSkillLevelUp(5, levels),
            Statistics.implantStatistics.SetAcquiredBiochip,
            Statistics.npcInfoStatistics.SetNPCClickedCount,
            Statistics.implantStatistics.SetAcquiredImplant,
            battle.SetHeroesAllDPS,
            battle.SetUsedSkillCount,
            battle.SetkillBoss,
            battle.SetCriticalCount,
        ];

        // Calling with 100 and then the trophy's own number tells the kinds apart. Trophy 6 adds
        // up to 106, trophy 5 keeps the highest, 100, and trophies 10 and 11 keep the latest, 10
        // and 11.
        foreach (var (trophy, set) in settersByTrophy.Index())
        {
            set(100);
            set(trophy);
        }

        Assert.Equal(
            [100, 101, 102, 103, 104, 100, 106, 107, 108, 109, 10, 11, 112, 113, 114],
            Save.gnb_trophy.itemValueArray.Select(item => item.value)
        );
        Assert.Contains("Analytics: HeroLvUp HeroName=Kurt WeaponLv=106", AnalyticsEvents);
        // Stage 5 comes after 100 and is no new highest, so it sends no second event.
        Assert.Equal("Analytics: UnlockStage Stage=100", AnalyticsEvents.Single(line => line.Contains("Unlock")));
    }

    [Fact]
    public void AnAwakeningRestartsOnlyTheCurrentCounters()
    {
        // With 7 in all the counters, whatever reads otherwise afterwards was reset by the
        // awakening.
        Disk.Write(
            StatisticsFileName,
            Bytes(
                2,
                Bytes(3, Times(4, 7.0)),
                Bytes(2, Times(19, 7.0)),
                Bytes(1, Times(4, 7.0), Times(5, 1, 7.0, 7.0)),
                Bytes(1, Times(7, 7.0)),
                Times(2, 1, Times(4, 7.0)),
                Bytes(1, 7.0, 7.0),
                Bytes(2, Times(5, 7.0), 7, 7),
                Bytes(1, Times(4, 7.0), Times(30, 1, 7.0, 7.0), Times(14, 7.0)),
                Bytes(1, 7)
            )
        );
        // Many counters are stored as a current figure followed by a total, and just the first
        // restarts. Some current figures restart at 1.0, as the third record shows.
        var pair = Bytes(0.0, 7.0);

        Statistics.AwakenFileInitialize();
        Statistics.FileSave();

        Assert.Equal(
            Bytes(
                2,
                Bytes(3, pair, 7.0, 7.0),
                Bytes(2, Times(3, 7.0), Times(6, pair), 0.0, 0.0, pair),
                Bytes(1, Times(2, 1.0, 7.0), Times(5, 1, 0.0, 0.0)),
                Bytes(1, pair, Times(5, 0.0)),
                Bytes(1, 0.0, 0.0, pair),
                Bytes(1, Times(4, 7.0)),
                Bytes(1, 7.0, 7.0),
                Bytes(2, 7.0, pair, pair, 7, 7),
                Bytes(1, pair, pair, Times(15, 1, 0.0, 0.0, 1, 7.0, 7.0), Times(7, pair)),
                Bytes(1, 0)
            ),
            Disk.Read(StatisticsFileName)
        );
    }

    [Fact]
    public void TheLedgerInterleavesEachHerosWeaponAndSkill()
    {
        var ledger = Statistics.analyticsData;
        ledger.SetUsedWeaponEnzyme(1, 30);
        ledger.SetUsedSkillEnzyme(1, 5);
        ledger.SetUsedLabGold(4, 8);

        // An entry is a version and two numbers, and comes twice, as current and total. Hero 1's
        // weapon fills the first two and the skill the next two, ahead of any other hero; lab 4
        // has the last two of the 30.
        Assert.Equal(
            Bytes(
                1,
                Times(4, 0.0),
                Times(2, 1, 30.0, 0.0),
                Times(2, 1, 5.0, 0.0),
                Times(24, 1, 0.0, 0.0),
                Times(2, 1, 0.0, 8.0),
                Times(14, 0.0)
            ),
            Written(ledger)
        );
        // 30 + 5 enzyme; the lab's 8 is gold and stays out.
        Assert.Equal(35, ledger.totalUsedEnzymeHero);
    }

    [Fact]
    public void TheSummaryMarksItsGoldOnlyWhenSaving()
    {
        Driver.LoadTables();
        Statistics.factoryStatistics.SetGainedGold(1.5e20);

        Statistics.FileSave();
        // 1.5e20 is 150 times ten to the 18th, hence the mark for 18. It comes from a table, so
        // the tables must be loaded first.
        Assert.EndsWith($"TotalGold=150{ExpMarkDataTable.Instance.Get(18).markString}", AnalyticsEvents[^1]);
        // Loads what was just saved, and this time the event shows the plain number.
        Statistics.FileLoad();
        Assert.Equal(
            "Analytics: LoadStatic GameTime=0 HighestStage=1 SlayedZombie=0 SplayedBoss=0 TotalEnzym=0 TapDame=0 "
                + "AutoDps=0 JasonLv=0 AmyLv=0 KurtLv=0 EdLv=0 LarryLv=0 SurvialUpgrade=0 SkillUpgrade=0 LabUpgrade=0 "
                + "TotalGold=1.5E+20",
            AnalyticsEvents[^1]
        );
    }
}
