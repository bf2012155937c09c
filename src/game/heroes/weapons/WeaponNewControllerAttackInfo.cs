namespace VornZededoz.Heroes;

/// <summary>The record of one shot, made when it is fired and handed to the zombie that it hits.</summary>
public record struct WeaponNewControllerAttackInfo
{
    public const int InitialPenetrationCount = 5;

    const float HitScatter = 0.2f;

    public enum Source
    {
        Auto,
        Tapping,
    }

    public enum DamageType
    {
        Normal,
        Critical,
    }

    public Source attackSource { get; set; }
    public DamageType type { get; set; }

    /// <summary>How often the shot may pass on to another zombie.</summary>
    public int initialPenetrationCount { get; set; }
    public int remainingPenetrationCount { get; set; }
    public double damage { get; set; }
    public float knockbackPower { get; set; }

    /// <summary>Where the hit effect sits, from the zombie's position.</summary>
    public Vector2 relativeHitPosition { get; set; }

    /// <summary>The shot has already passed through a zombie.</summary>
    public bool penetration { get; set; }
    public bool specialAmmo { get; set; }

    public readonly bool IsCritical => type == DamageType.Critical;

    public static WeaponNewControllerAttackInfo Generate() =>
        new()
        {
            initialPenetrationCount = InitialPenetrationCount,
            remainingPenetrationCount = InitialPenetrationCount,
        };

    public static WeaponNewControllerAttackInfo Duplicate(WeaponNewControllerAttackInfo source) => source;

    public void RelocateRelativeHitPosition() =>
        relativeHitPosition = new(Chance.Range(-HitScatter, HitScatter), Chance.Range(-HitScatter, HitScatter));
}
