/*
 * Checks the questions that game code puts to loaded tables, mostly at their edges: before the
 * first row, on a step, past the last level. Each test writes the few rows it needs, loads all
 * tables, and asks the shared table instances. Many amounts are stored as a mantissa and a power
 * of ten in neighbouring columns, so 4,1 stands for 40. What a missing row gives differs between
 * tables: null, zero, or an exception.
 */
using static VornZededoz.Data.ZombieDataTableStageRecordWaveInfo;
using Implant = VornZededoz.Data.GNBDataTableImplant.Category;
using Research = VornZededoz.Data.GNBDataTableLab.Type;

namespace VornZededoz.Tests;

public sealed class TableLookupTests : TableFixture
{
    [Fact]
    public void WavesHaveThreeKindsAndRunOnIntoTheLastTier()
    {
        const string Waves = "4,7,\"3,1,3\",2,0,1.1,2,\"1,2\",6,1,1.5,3,4,3,1,5,2";
        Write("NewZombie/ZombieWaves", $"7,{Waves}", $"8,{Waves}");
        Load();
        var table = ZombieDataTableStage.Instance;

        // The lists "3,1,3", "1,2" and 4 are joined in order, with repeats dropped.
        Assert.Equal([3, 1, 2, 4], table.Get(7).AllZombieGraphicIdentifiers());
        Assert.Equal(60, table.Get(7).WaveInfo(WaveType.Boss)!.TotalHealth());
        Assert.Equal((500, 1500), (table.TotalEnzymeReward(7, 5), table.TotalEnzymeReward(7, 10)));
        Assert.Equal(20, table.Get(7).MinimumZombieReward(WaveType.Boss), 1e-5);
        Assert.Equal(new(7, 10, 5), table.GetNextWave(7, 4));
        // Wave 10 is followed by wave 1 of the next tier. After 8, the last tier written here, the
        // answer is tier 3000.
        Assert.Equal(new(8, 10, 1), table.GetNextWave(7, 10));
        Assert.Equal(new(3000, 10, 1), table.GetNextWave(8, 10));
    }

    [Theory]
    [InlineData(1, 2, 1002.5)]
    [InlineData(2, 10, 1040)]
    [InlineData(3, 1, 40)]
    [InlineData(4, 1, 0)]
    [InlineData(1, 0, 0)]
    public void LevelPricesAddUpAndStopAtTheLastLevel(int level, int count, double price)
    {
        // Level 1 costs 2.5, as a negative exponent counts as 0. Level 2 costs 1000, as a mantissa
        // of 0 counts as 1, and the 3.9 in the other sheets is cut to 3. Level 3 costs 40. Ten
        // levels from level 2 thus cost 1000 + 40, and a start past the last level costs nothing.
        Write("Heroes/SurAmy", "1,1,0,2.5,-1", "2,1,0,0,3", "3,1,0,4,1");
        Write("Lab/GunResearch", "1,1,0,2.5,-1", "2,1,0,0,3.9", "3,1,0,4,1");
        Write("Factory/GoldMine", "1,1,0,1,0,2.5,-1", "2,1,0,1,0,0,3.9", "3,1,0,1,0,4,1");
        Load();

        Assert.Equal(
            price,
            HeroDataTableCharacters.Instance.GetUpgradeRequrieCurrency(HeroScriptData.Identifier.Amy, level, count)
        );
        Assert.Equal(price, GNBDataTableLab.Instance.GetUpgradeRequrieCurrency(Research.GunResearch, level, count));
        Assert.Equal(price, GNBDataTableFactoryGold.Instance.GetUpgradeRequrieCurrency(level, count));
    }

    [Fact]
    public void ResearchValuesAreCutAndOnlyTheGoldLineKeepsATotal()
    {
        // The values are 1.5 (1.509 cut to two decimals), 2 * 10 = 20 and 0.25 * 100 = 25, which
        // gives running totals of 1.5, 21.5 and 46.5. The one sheet fills both research lines, but
        // the zombie line keeps its total at 0.
        Write("Lab/ZombieResearch", "1,1.509,0,1,0", "2,2,1,1,0", "3,0.25,2,1,0");
        Load();
        var lab = GNBDataTableLab.Instance;

        Assert.Equal([1.5, 21.5, 46.5], lab.Group((int)Research.GoldResearch).Select(level => level.accumulatedValue));
        Assert.Equal(
            (25, 0),
            (lab.Get(Research.ZombieResearch, 3).ValueFinal(), lab.Get(Research.ZombieResearch, 3).accumulatedValue)
        );
        Assert.Throws<KeyNotFoundException>(() => lab.Get(Research.ZombieResearch, 4));
    }

    [Fact]
    public void AnImplantEndsAtANegativeAttackAndItsPricesRoundToEven()
    {
        static string Row(int level, string first, string others) =>
            $"{level},{first},{string.Join(',', Enumerable.Repeat(others, 21))}";
        // The first implant's attack of -1 at level 2 ends it at level 1. The other prices of 2.5
        // and 3.5 round to 2 and 4, together 6, where rounding halves up would give 7.
        Write("Implant/Implant", Row(1, "0.1,0,1", "0.5,0.2,2.5"), Row(2, "0,-1,0", "0.6,0.3,3.5"));
        Load();
        var implants = GNBDataTableImplant.Instance;

        Assert.Equal(1, implants.GetMaxUpgradeLevel(Implant.EnzymeAcquireAmount_GetByZombieNormal));
        Assert.Equal(new(2, 0.6, 0.3, 4), implants.Get(Implant.Wave_DecreaseNormalWaveInTier, 2));
        Assert.Equal(6, implants.GetUpgradeRequrieCurrency(Implant.Cost_Lab, 1, 10));
    }

    /// <summary>
    /// Get takes the highest step not above the value, and GetNext the first step above it or else
    /// the last one. The cooldown lookup takes the first step that is not below the value, and
    /// gives null when the value exceeds them all.
    /// </summary>
    [Theory]
    [InlineData(9, null, 10, 10)]
    [InlineData(10, 10, 20, 10)]
    [InlineData(19, 10, 20, 20)]
    [InlineData(500, 20, 20, null)]
    public void StepTablesFindTheStepOfAValue(int value, int? reached, int next, int? covering)
    {
        Write("Heroes/BioChip", "10,1,1", "20,2,1");
        Write("Item/CoolDownReset", "10,5", "20,9");
        Load();

        Assert.Equal(reached, HeroDataTableImplantChip.Instance.Get(value)?.minimumWaveIdentifier);
        Assert.Equal(next, HeroDataTableImplantChip.Instance.GetNext(value)?.minimumWaveIdentifier);
        Assert.Equal(
            covering,
            GNBDataTableItemSkillCoolTimePack
                .Instance.GetWithSumOfHeroesSkillCoolTime(value)
                ?.maxSumOfAllHeroesSkillCoolTime
        );
    }

    [Fact]
    public void OfTwoRowsWithOneIdentifierTheFirstWins()
    {
        Write("NewZombie/NormalPattern", "2,1,1", "2,5,5");
        Load();

        Assert.Equal(1, ZombieDataTablePatternNormal.Instance.Get(2)!.generationTimeIntervalMin);
    }

    [Fact]
    public void DronesCarryWhatTheTierAllowsUntilTheFirstAwakening()
    {
        // At first only the two rows ending in 1 can come, with weights 3 and 1, hence 0.75. After
        // an awakening the other rows join with weights 0, 0 and 4, so the last has 4 of 8. The
        // value of present is one less than the first column.
        Write("NpcReward/NpcReward", "1,3,1", "2,1,1", "7,0,5", "8,0,5", "9,4,5");
        Load();
        var drones = DroneDataTable.Instance;
        // With 2000 draws the share strays by about 0.01, so a tolerance of 0.05 leaves chance
        // failures very rare.
        double Share(int present) =>
            Enumerable.Range(0, 2000).Count(_ => drones.GetRandom()!.present == present) / 2000.0;

        Assert.Equal(0.75, Share(0), 0.05);
        Assert.Null(drones.GetRandomWithOnlyAvailableAd());

        StatisticsDataManager.Instance.implantStatistics.SetAwakenCount(1);
        Assert.Equal(0.5, Share(8), 0.05);
        // The rows of weight 0 are not drawn, which leaves a single candidate.
        Assert.Equal(8, drones.GetRandomWithOnlyAvailableAd()!.present);
    }

    [Fact]
    public void AGiftComesFromItsOwnSource()
    {
        Write("Giftbox/Giftbox_Reward", "1,1,20,1000", "2,3,500,1");
        Load();

        Assert.Equal(20, GiftboxDataTable.Instance.GetRandomFriendGift()!.value);
        Assert.Equal(
            GiftboxDataTableRecord.GiftType.Crystal,
            GiftboxDataTable.Instance.GetRandomLeaderboardReward()!.giftType
        );
        // A source without rows gives null and does not borrow from another source.
        Assert.Null(GiftboxDataTable.Instance.GetRandomGift(GiftboxDataTableRecord.SourceType.DeepLink_Big));
    }
}
