/*
 * Composes one wave in its constructor: a random pattern sets the spawn intervals, the stage's row
 * gives the reward and the health, and these are shared out among the zombies. Each zombie passes
 * through the public AddZombie, which adds its health to totalHealth and queues it.
 * ZombieWaveManagerController then takes zombies from the front and replaces their looks, while
 * the totals keep the values of the full wave.
 */
using WaveType = VornZededoz.Data.ZombieDataTableStageRecordWaveInfo.WaveType;
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Battle;

/// <summary>One wave's queue of zombies, composed from its stage's row and a random pattern.</summary>
public sealed class ZombieWaveZombieGenerationInfo
{
    public const float BossScale = 1.5f;

    public ZombieWaveZombieGenerationInfo(int stageIdentifier, int waveIdentifier)
    {
        stageRecord = ZombieDataTableStage.Instance.Get(stageIdentifier);
        waveType = ZombieDataTableStageRecordWaveInfo.GetWaveType(waveIdentifier);
        if (waveType == WaveType.Normal)
            AddZombieNormalWave();
        else
            AddZombieBossWave();
        // Read once here, so it doesn't shrink while the queue empties.
        totalZombieCount = zombieAttributeList.Count;
    }

    public ZombieDataTableStageRecord stageRecord { get; }
    public WaveType waveType { get; }
    public int totalZombieCount { get; }

    /// <summary>Those still to spawn, the next one first.</summary>
    public List<ZombieAttribute> zombieAttributeList { get; } = [];
    public float generationTimeIntervalMin { get; private set; }
    public float generationTimeIntervalMax { get; private set; }

    /// <summary>Of the whole wave, as it was built.</summary>
    public double totalHealth { get; private set; }

    public static void SetZombieGraphicIdentifier(ZombieAttribute attribute, int graphicIdentifier) =>
        attribute.grapihcRecord = ZombieDataTableGraphic.Instance.Get(graphicIdentifier)!;

    /// <summary>Small amounts are rounded up, so that they show as whole numbers.</summary>
    public static double Raised(double amount) => amount < 100 ? Math.Ceiling(amount) : amount;

    /// <summary>A copy of the looks that the stage allows for a type of zombie.</summary>
    public List<int> TotalZombieGraphicIdentifierList(ZombieType zombieType)
    {
        var type = zombieType switch
        {
            ZombieType.MiddleBoss => WaveType.MiddleBoss,
            ZombieType.Boss => WaveType.Boss,
            _ => WaveType.Normal,
        };
        return [.. stageRecord.WaveInfo(type)!.zombieIdentifierList];
    }

    /// <summary>Queues a normal zombie last, and a boss in the middle of its minions.</summary>
    public void AddZombie(ZombieAttribute attribute)
    {
        // Summed from the stored value and exponent, so the total matches what the zombies carry
        // after rounding.
        totalHealth += attribute.TotalHealth();
        if (attribute.IsBoss)
            zombieAttributeList.AddAtMiddlePosition(attribute);
        else
            zombieAttributeList.Add(attribute);
    }

    void AddZombieNormalWave()
    {
        var pattern = ZombieDataTablePatternNormal.Instance.GetRandomRecord()!;
        generationTimeIntervalMin = pattern.generationTimeIntervalMin;
        generationTimeIntervalMax = pattern.generationTimeIntervalMax;

        var wave = stageRecord.WaveInfo(WaveType.Normal)!;
        var count = Chance.Range(stageRecord.minimumZombieCount, stageRecord.maximumZombieCount + 1);
        AddCrowd(count, wave.TotalRewardEnzyme(), wave.TotalHealth(), share: 1, scale: 1);
    }

    void AddZombieBossWave()
    {
        var pattern = ZombieDataTablePatternBoss.Instance.GetRandomRecord()!;
        generationTimeIntervalMin = pattern.generationTimeIntervalMin;
        generationTimeIntervalMax = pattern.generationTimeIntervalMax;

        var wave = stageRecord.WaveInfo(waveType)!;
        var weakening = GameSaveDataManager.Instance.gnb_implant.Value(GNBDataTableImplant.Category.ZombieHealth_Boss);
        // A weakening of 0.2 leaves 80 percent of the health, for the minions as well as the boss;
        // the reward is not reduced.
        var (reward, health) = (wave.TotalRewardEnzyme(), wave.TotalHealth() * (1 - weakening));
        var bossType = waveType == WaveType.Boss ? ZombieType.Boss : ZombieType.MiddleBoss;
        // The minions go first, so that the boss finds a middle to be put in. minionHpRatio is the
        // share of the whole crowd: a health of 1000, a ratio of 0.5 and 5 minions give 100 each.
        AddCrowd(pattern.minionCount, reward, health, pattern.minionHpRatio, pattern.minionScale);
        // bossHpRatio scales the reward as well as the health, and neither is rounded up here.
        AddZombie(bossType, reward * pattern.bossHpRatio, health * pattern.bossHpRatio, BossScale);
    }

    /// <summary>Normal zombies that split their share of a reward and of an amount of health evenly.</summary>
    void AddCrowd(int count, double reward, double health, double share, float scale)
    {
        // Rounding is done per zombie, so a crowd can hold more than its share: 100 split among 3
        // gives 34 each, 102 in all. A count of 0 adds nothing, and the division isn't reached.
        for (var i = 0; i < count; i++)
            AddZombie(ZombieType.Normal, Raised(reward / count * share), Raised(health / count * share), scale);
    }

    void AddZombie(ZombieType zombieType, double reward, double health, float scale)
    {
        // A provisional look, which also supplies the speed; the wave manager swaps the look when
        // the zombie's turn comes.
        var look = ZombieDataTableGraphic.Instance.Get(TotalZombieGraphicIdentifierList(zombieType).GetRandomItem())!;
        // The attribute keeps its amounts as a float with an int exponent, hence the split.
        var (rewardValue, rewardExponent) = ExpMarkDataTable.ExtractComponent(reward);
        var (healthValue, healthExponent) = ExpMarkDataTable.ExtractComponent(health);
        AddZombie(
            new()
            {
                grapihcRecord = look,
                zombieType = zombieType,
                rewardEnzymeValue = rewardValue,
                rewardEnzymeExponent = rewardExponent,
                healthValue = healthValue,
                healthExponent = healthExponent,
                relativeScale = scale,
                moveSpeed = look.RandomSpeed(),
            }
        );
    }
}
