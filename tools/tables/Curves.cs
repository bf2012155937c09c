using static VornZededoz.Data.GNBDataTableImplant.Category;

namespace VornZededoz.Tools;

/// <summary>The game's balance. Change a number here, then run <c>tools tables</c> and <c>tools check</c>.</summary>
public static class Curves
{
    // Waves, by tier. Health outgrows the reward steeply at first, so that a run ends at a wall, and
    // ever more gently later, so that each awakening carries the player further than the last.
    public static readonly Growth WaveHealth = new(
        100,
        1.65,
        (5, 1.88),
        (7, 1.46),
        (13, 1.382),
        (31, 1.33),
        (41, 1.25),
        (101, 1.185),
        (301, 1.155),
        (1001, 1.142)
    );
    public static readonly Growth WaveReward = new(12, 1.45, (7, 1.33), (13, 1.25), (41, 1.18), (101, 1.15));
    public static readonly (double Health, double Reward) MiddleBoss = (3, 2),
        Boss = (6, 4);

    public static (int Min, int Max) ZombiesInWave(int tier) =>
        (Math.Min(5 + tier / 4, 10), Math.Min(8 + tier / 5, 12));

    // Weapons, by Jason's level. Damage also doubles at every milestone of a hero's own level.
    public const int WeaponLevels = 3000,
        MilestoneLevels = 25,
        UnlockPriceFactor = 4;
    public static readonly Growth WeaponPrice = new(14, 1.2, (16, 1.11), (151, 1.15));
    public static readonly Growth WeaponDamage = new(5, 1.17, (9, 1.075), (31, 1.04), (151, 1.06));

    // A later hero joins those curves HeadStart levels along; keep that just under the level of Jason's that unlocks
    // them. Punch is a shot's weight against Jason's, and makes up for a slower weapon.
    public static readonly (string Name, int HeadStart, double Punch, Ramp Skill)[] Heroes =
    [
        ("Jason", 0, 1, new(1, 0.25)), // factor of the auto-fire's duration
        ("Amy", 11, 7, new(100, 8)), // % more damage
        ("Kurt", 34, 8, new(20, 1)), // points of critical chance
        ("Ed", 59, 5, new(25, 3)), // points of penetration chance
        ("Larry", 89, 3, new(0.1, 0.03)), // a tap drops one zombie's enzyme and this much more
    ];

    // A skill level costs a few times the weapon level that it needs: 1, 10, 30, 60, 100 and so on.
    public const int SkillLevels = 20,
        SkillPriceFactor = 2;

    public static int WeaponLevelForSkill(int level) => Math.Max(1, 5 * level * (level - 1));

    // The gold mine, by level.
    public const int MineLevels = 1020,
        SecondsPerMineTap = 2;
    public static readonly Growth MinePrice = new(1500, 1.5),
        GoldPerSecond = new(1, 1.25);

    // Research, by level. Zombie research multiplies all damage; under 1.25 a level its printed value would stall.
    public const int ZombieResearchLevels = 560;
    public static readonly Growth ZombieResearchPrice = new(30, 1.7, (31, 1.5)),
        ZombieResearchFactor = new(1.25, 1.25);

    // These help active play alone, as do the skills. Larger steps would leave an idle squad and time away far behind.
    public static readonly (string Name, int Levels, Ramp Percent, Growth Price)[] Research =
    [
        ("Marksmanship", 50, new(25, 25), new(200, 2.4)), // 100 adds one point of critical chance
        ("Gun", 90, new(5, 5), new(120, 2.2)), // critical damage
        ("Enzyme", 80, new(5, 5), new(60, 6)),
    ];

    // What the shop's packs are worth: normal waves of the tier, and seconds of the mine that this many waves buy.
    public const int EnzymePackWaves = 250,
        GoldPackSeconds = 3600,
        WavesPerMineLevel = 10;

    // Awakening, by step of tiers: a flat payout, and a bonus for each hero and for their weapon levels.
    public const int FirstBiochipTier = 30,
        TiersPerBiochipStep = 5;
    public static readonly Growth Biochips = new(36, 1.1, (7, 1.12), (21, 1.05), (61, 1.01), (201, 1.005));
    public static readonly Ramp BiochipBonus = new(1, 0.5);

    // Implants. The price of a new one goes by how many are owned; the rest goes by level.
    public static readonly Growth NewImplantPrice = new(2, 1.5),
        ImplantLevelPrice = new(2, 1.13);
    public static readonly Ramp ImplantAttack = new(0.2, 0.1);

    public static (int Levels, Ramp Value) Implant(GNBDataTableImplant.Category category) =>
        category switch
        {
            EnzymeAcquireAmount_GetByZombieNormal => (100, new(0.1, 0.01)),
            EnzymeAcquireAmount_GetByZombieBoss => (100, new(0.2, 0.02)),
            EnzymeAcquireAmount_OffLine => (100, new(0.2, 0.05)),
            Critical_Damage => (100, new(0.1, 0.02)),
            SkillDuration_Amy or SkillDuration_Kurt or SkillDuration_Ed => (100, new(0.05, 0.01)),
            ImplantAcquireAmount or ZombieBossDuration => (100, new(0.05, 0.02)),
            ZombieHealth_Boss or Cost_HeroUnlock or Cost_Production or Cost_Lab => (75, new(0.06, 0.01)),
            CoolTime_Jason or CoolTime_Amy or CoolTime_Kurt or CoolTime_Ed or CoolTime_Larry => (55, new(-0.06, -0.01)),
            NPC_AppearanceProbability => (50, new(0.02, 0.01)),
            TenTimesReward_Probability or Critical_Probability => (10, new(0.01, 0.01)),
            Wave_DecreaseNormalWaveInTier => (4, new(1, 1)), // a fifth would skip the middle boss
            _ => throw new ArgumentOutOfRangeException(nameof(category)),
        };

    // Some levels are worth far more than a percent of damage: each is priced like this many of the others.
    public static int ImplantLevelWorth(GNBDataTableImplant.Category category) =>
        category switch
        {
            Wave_DecreaseNormalWaveInTier => 15,
            TenTimesReward_Probability or Critical_Probability => 5,
            _ => 1,
        };
}
