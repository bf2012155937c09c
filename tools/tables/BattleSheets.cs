/*
 * Builds the stage, wave, weapon and skill tables as text from the balance numbers in Curves. All
 * yields them one by one, and each Rows call runs its lambda for 1, 2 and so on. The cells of a
 * row must follow the order of the header, where an Amount is one cell but fills two columns,
 * mantissa and exponent.
 */
using static VornZededoz.Tools.Curves;
using static VornZededoz.Tools.Sheet;

namespace VornZededoz.Tools;

/// <summary>The descent and the heroes who fight it.</summary>
public static class BattleSheets
{
    // The numbers are rows of ZombieGraphic.csv.
    static readonly (string Backdrop, string Zombies, string MiddleBosses, string Boss)[] Places =
    [
        ("backdrop_street", "1,2,3,5,6", "2,6", "13"),
        ("backdrop_subway", "3,6,8,10,11", "8,11", "14"),
        ("backdrop_sewer", "1,4,8,9,12", "9,12", "15"),
        ("backdrop_lab", "2,4,5,7,9", "4,7", "16"),
        ("backdrop_hive", "4,7,10,11,12", "10,11", "17"),
    ];

    /// <summary>
    /// Weapon reads this at 1 + level / 25 in whole numbers: levels 1 to 24 give 1, level 25 gives
    /// 2 and level 50 gives 4.
    /// </summary>
    static readonly Growth Milestones = new(1, 2);

    public static IEnumerable<Sheet> All()
    {
        // Places start over after the last one, so tier 6 is back at backdrop_street.
        yield return new Sheet("Stage/Stage", "tier,backdrop").Rows(
            ZombieDataTableStage.LastTier,
            tier => [tier, Places[(tier - 1) % Places.Length].Backdrop]
        );
        yield return Waves();
        foreach (var (name, headStart, punch, skill) in Curves.Heroes)
        {
            yield return Weapon(name, headStart, punch);
            yield return Skill(name, headStart, skill);
        }
    }

    static Sheet Waves()
    {
        // WaveRow must append its groups in this same order.
        string[] kinds = ["normal", "boss", "middle"];
        var columns = kinds.Select(kind => $"{kind} looks,{kind} health,exponent,{kind} reward,exponent");
        return new Sheet("NewZombie/ZombieWaves", $"tier,fewest,most,{string.Join(',', columns)}").Rows(
            ZombieDataTableStage.LastTier,
            WaveRow
        );
    }

    static object[] WaveRow(int tier)
    {
        var place = Places[(tier - 1) % Places.Length];
        var (fewest, most) = ZombiesInWave(tier);
        var (health, reward) = (WaveHealth[tier], WaveReward[tier]);
        return
        [
            tier,
            fewest,
            most,
            .. Wave(place.Zombies, (1, 1)),
            .. Wave(place.Boss, Boss),
            .. Wave(place.MiddleBosses, MiddleBoss),
        ];

        // These three cells fill the five columns of one kind. Sheet quotes looks that contain
        // commas, so a list stays in one column.
        object[] Wave(string looks, (double Health, double Reward) factor) =>
            [looks, Amount(health * factor.Health), Amount(reward * factor.Reward)];
    }

    /// <summary>
    /// Amy starts 11 steps along, so her level 1 costs WeaponPrice[12] times 4. Jason's head start
    /// of 0 leaves his first price alone.
    /// </summary>
    static Sheet Weapon(string hero, int headStart, double punch) =>
        new Sheet($"Heroes/Sur{hero}", "level,damage,exponent,enzyme,exponent").Rows(
            WeaponLevels,
            level =>
                [
                    level,
                    Amount(WeaponDamage[headStart + level] * punch * Milestones[1 + level / MilestoneLevels]),
                    Amount(WeaponPrice[headStart + level] * (level == 1 && headStart > 0 ? UnlockPriceFactor : 1)),
                ]
        );

    /// <summary>
    /// The price follows the weapon level that the skill needs: Amy's skill level 2 needs weapon
    /// level 10 and costs twice WeaponPrice[21].
    /// </summary>
    static Sheet Skill(string hero, int headStart, Ramp value) =>
        new Sheet($"Heroes/Sk{hero}", "level,weapon level,value,enzyme,exponent").Rows(
            SkillLevels,
            level =>
                [
                    level,
                    WeaponLevelForSkill(level),
                    value[level],
                    Amount(WeaponPrice[headStart + WeaponLevelForSkill(level)] * SkillPriceFactor),
                ]
        );
}
