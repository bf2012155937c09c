/*
 * Holds one zombie's type, look, speed, scale and amounts from queueing to spawning. Reward and
 * health are kept as a value with an exponent, which TotalHealth and TotalRewardEnzyme join again.
 * Just the look can be set after construction, because it is chosen anew at the spawn.
 */
namespace VornZededoz.Battle;

/// <summary>What a wave's queue has decided about one zombie.</summary>
public sealed class ZombieAttribute
{
    public enum ZombieType
    {
        Normal,
        MiddleBoss,
        Boss,
        Max,
    }

    public int zombieGraphicIdentifier => grapihcRecord.identifier;
    public required ZombieDataTableGraphicRecord grapihcRecord { get; set; }
    public float rewardEnzymeValue { get; init; }
    public int rewardEnzymeExponent { get; init; }
    public float healthValue { get; init; }
    public int healthExponent { get; init; }
    public float relativeScale { get; init; } = 1;
    public ZombieType zombieType { get; init; }
    public float moveSpeed { get; init; }

    /// <summary>A middle boss or a boss.</summary>
    public bool IsBoss => zombieType != ZombieType.Normal;

    public double TotalHealth() => ExpMarkDataTable.GetValue(healthValue, healthExponent);

    public double TotalRewardEnzyme() => ExpMarkDataTable.GetValue(rewardEnzymeValue, rewardEnzymeExponent);
}
