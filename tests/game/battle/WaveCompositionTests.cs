/*
 * Checks how a zombie wave is composed: its head count, the sharing out of health and reward, the
 * place of a boss and the choice of looks. No battle is run; the loaded tables are enough to
 * construct ZombieWaveZombieGenerationInfo directly. As the composition varies from one
 * construction to the next, Waves builds 60 samples for a tier and wave, and the tests compare
 * them with the stage record or with each other.
 */
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Tests;

public sealed class WaveCompositionTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty().LoadTables();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 83.33 becomes 84 and 0.2 becomes 1, while 333.33 keeps its fraction, so the limit for
    /// rounding lies between those amounts.
    /// </summary>
    [Theory]
    [InlineData(250.0 / 3, 84)]
    [InlineData(0.2, 1)]
    [InlineData(50, 50)]
    [InlineData(1000.0 / 3, 1000.0 / 3)]
    public void OnlySmallAmountsAreRoundedUp(double amount, double expected) =>
        Assert.Equal(expected, ZombieWaveZombieGenerationInfo.Raised(amount));

    [Theory]
    [InlineData(20)]
    [InlineData(3000)]
    public void ANormalWaveSharesItsHealthAndRewardAmongACrowdOfTheStagesSize(int tier)
    {
        var waves = Waves(tier, wave: 1);
        var stage = waves[0].stageRecord;
        var row = stage.WaveInfo(ZombieDataTableStageRecordWaveInfo.WaveType.Normal)!;

        // Both ends of the range have to turn up among the samples, so taking fewer of them could
        // make this fail by chance.
        Assert.Equal(stage.minimumZombieCount, waves.Min(wave => wave.totalZombieCount));
        Assert.Equal(stage.maximumZombieCount, waves.Max(wave => wave.totalZombieCount));
        foreach (var wave in waves)
        {
            // Dividing makes 1e-5 a relative tolerance, which suits the figures of tier 20 and
            // tier 3000 alike.
            Assert.Equal(1, wave.totalHealth / row.TotalHealth(), 1e-5);
            Assert.Equal(1, wave.zombieAttributeList.Sum(z => z.TotalRewardEnzyme()) / row.TotalRewardEnzyme(), 1e-5);
        }
    }

    [Theory]
    [InlineData(5, ZombieType.MiddleBoss)]
    [InlineData(10, ZombieType.Boss)]
    public void ABossSpawnsInTheMiddleOfItsMinions(int waveNumber, ZombieType type)
    {
        var waves = Waves(tier: 20, waveNumber);

        // The minions come in even numbers, 0 to 6, so the halved count is the exact middle: 7 / 2
        // is index 3, with three on either side.
        Assert.Equal([1, 3, 5, 7], waves.Select(wave => wave.totalZombieCount).Distinct().Order());
        foreach (var wave in waves)
        {
            var boss = Assert.Single(wave.zombieAttributeList, zombie => zombie.IsBoss);
            Assert.Same(boss, wave.zombieAttributeList[wave.totalZombieCount / 2]);
            Assert.Equal((type, 1.5f), (boss.zombieType, boss.relativeScale));
            Assert.Contains(boss.zombieGraphicIdentifier, wave.TotalZombieGraphicIdentifierList(type));
        }
    }

    [Fact]
    public void TheBossImplantWeakensBossWaves()
    {
        const GNBDataTableImplant.Category category = GNBDataTableImplant.Category.ZombieHealth_Boss;
        // Measured before the implant is opened, as the baseline for the same tier and wave.
        var fullHealth = Waves(tier: 20, wave: 10)[0].totalHealth;
        var implants = GameSaveDataManager.Instance.gnb_implant;
        (implants.openList[(int)category], implants.levelList[(int)category]) = (true, 3);

        // With a value of 0 the ratio below would be 1 and the test would prove nothing.
        Assert.True(implants.Value(category) > 0);
        Assert.All(
            Waves(tier: 20, wave: 10),
            wave => Assert.Equal(1 - implants.Value(category), wave.totalHealth / fullHealth, 1e-5)
        );
    }

    [Fact]
    public void EachWaveTakesAFewLooksAndPrefersThoseNotSeenYet()
    {
        var limiter = new ZombieGenerationMaxTypeLimiter(stageIdentifier: 1, maxZombieTypeCountInWave: 2);
        limiter.AddZombieIdentifierList(ZombieType.Normal, [1, 2, 3, 4, 5]);

        int[] firstTwoWaves = [.. SpawnAllCandidates(), .. SpawnAllCandidates()];
        Assert.Equal(4, firstTwoWaves.Distinct().Count());
        // The five looks add up to 15, so the difference is the one not seen yet: after 1, 2, 3
        // and 4 it is 5.
        Assert.Contains(15 - firstTwoWaves.Sum(), SpawnAllCandidates());
        Assert.Equal(2, SpawnAllCandidates().Distinct().Count());
        Assert.Null(limiter.GetZombieIdentifierCandidatesList(ZombieType.Boss));

        List<int> SpawnAllCandidates()
        {
            limiter.UpdateCurrentWaveCandidatesList();
            var looks = limiter.GetZombieIdentifierCandidatesList(ZombieType.Normal)!;
            // List.ForEach throws if its list changes during the loop, so ZombieIdentifierUsed
            // must leave the candidates as they are.
            looks.ForEach(look => limiter.ZombieIdentifierUsed(ZombieType.Normal, look));
            return looks.Clone();
        }
    }

    static List<ZombieWaveZombieGenerationInfo> Waves(int tier, int wave) =>
        [.. Enumerable.Range(0, 60).Select(_ => new ZombieWaveZombieGenerationInfo(tier, wave))];
}
