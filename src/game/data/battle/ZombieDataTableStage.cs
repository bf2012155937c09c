/*
 * Keeps the waves of each tier under the tier's number and works out which wave follows another.
 * During loading, Read builds a tier with its three kinds of wave and Add tracks the highest tier
 * seen. GetNextWave depends on that highest tier, so it needs the table loaded first.
 */
using static VornZededoz.Data.ZombieDataTableStageRecordWaveInfo;

namespace VornZededoz.Data;

/// <summary>A place in the descent. Wave 0 is before the tier's first wave.</summary>
public sealed record ZombieDataTableWaveTierInfo(int tierIdentifier, int maxWaveIdentifier, int currentWaveIdentifier);

/// <summary>The waves of each tier, and the step from one wave to the next. Tier and stage are the same number.</summary>
public sealed class ZombieDataTableStage()
    : KeyedDataTable<ZombieDataTableStage, int, ZombieDataTableStageRecord>(
        "ScriptData/Drakemoss_NewZombie/ZombieWaves.csv"
    )
{
    public const int MiddleBossWave = 5;
    /// <summary>
    /// Also the length of every tier: WaveCount and MaxWaveIdentifier return it, and GetNextWave
    /// leaves the tier after it.
    /// </summary>
    public const int BossWave = 10;

    /// <summary>The tier that repeats once the table has run out.</summary>
    public const int LastTier = 3000;

    /// <summary>
    /// Stays at -1 until the first record is added.
    /// </summary>
    public int maxStageIdentifier { get; private set; } = -1;

    public override void Add(ZombieDataTableStageRecord record)
    {
        base.Add(record);
        maxStageIdentifier = Math.Max(maxStageIdentifier, record.stageIdentifier);
    }

    public ZombieDataTableStageRecord Get(int stageIdentifier) => recordDictionary[stageIdentifier];

    /// <summary>
    /// Assumes that the tiers are numbered from 1 without gaps, as the draw is made from the number
    /// of rows.
    /// </summary>
    public ZombieDataTableStageRecord GetRandom() => Get(Chance.Range(0, Count()) + 1);

    public ZombieDataTableWaveTierInfo GetTierInfo(int currentTierIdentifier) =>
        new(currentTierIdentifier, BossWave, 0);

    /// <summary>
    /// Tier 7, wave 4 leads to tier 7, wave 5; tier 7, wave 10 leads to tier 8, wave 1 if the table
    /// goes beyond tier 7. From the highest loaded tier, wave 10 leads to wave 1 of LastTier.
    /// </summary>
    public ZombieDataTableWaveTierInfo GetNextWave(int currentTierIdentifier, int currentWaveIdentifier) =>
        currentWaveIdentifier == BossWave
            ? new(currentTierIdentifier < maxStageIdentifier ? currentTierIdentifier + 1 : LastTier, BossWave, 1)
            : new(currentTierIdentifier, BossWave, currentWaveIdentifier + 1);

    public double TotalEnzymeReward(int stageIdentifier, int waveIdentifier) =>
        Get(stageIdentifier).TotalEnzymeReward(waveIdentifier);

    public int MaxStageIdentifier() => maxStageIdentifier;

    public int WaveCount(int stageIdentifier) => BossWave;

    public int MaxWaveIdentifier(int stageIdentifier) => BossWave;

    protected override int KeyOf(ZombieDataTableStageRecord record) => record.stageIdentifier;

    protected override ZombieDataTableStageRecord Read(TableRow row)
    {
        var record = new ZombieDataTableStageRecord(row.Int(), row.Int(), row.Int());
        // The columns follow the enum's order: after the first three cells come five for each kind
        // of wave, 18 in all. Max only ends the loop.
        for (var type = WaveType.Normal; type < WaveType.Max; type++)
            record.AddWaveInfo(new(type, row.Text(), row.Float(), row.Int(), row.Float(), row.Int()));
        return record;
    }
}
