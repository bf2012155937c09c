/*
 * Maps a hero's identifier to the factories for its weapon and skill and to the settings that
 * differ between heroes. Of picks the arm, Armed fills in the factories and the yaw, and a with
 * expression raises the flags that are not to stay false.
 */
using static VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Heroes;

/// <summary>What sets one hero apart, beyond the design tables.</summary>
/// <param name="YawOffset">Degrees by which the stance turns away from the line of fire.</param>
sealed record HeroTraits(
    Func<HeroController, ZombieManager, WeaponNewController> MakeWeapon,
    Func<HeroSkill> MakeSkill,
    float YawOffset,
    bool HasEndlessMagazine = false,
    bool FiresOnlyOnTaps = false
)
{
    /// <summary>
    /// An identifier without an arm throws, Max included, so a new hero needs one here before it
    /// can be armed.
    /// </summary>
    public static HeroTraits Of(HeroScriptData.Identifier hero) =>
        hero switch
        {
            Jason => Armed<WeaponNewMachinegunController, HeroSkillTypeAttackAutoTapping>(-2) with
            {
                HasEndlessMagazine = true,
                FiresOnlyOnTaps = true,
            },
            Amy => Armed<WeaponNewSniperRifle, HeroSkillTypeIncreaseHeroAttackDamageMultiplier>(-8),
            Kurt => Armed<WeaponNewCrossbowController, HeroSkillTypeIncreaseHeroCriticalChance>(-9) with
            {
                HasEndlessMagazine = true,
            },
            Ed => Armed<WeaponNewFlameThrowerControllerNew, HeroSkillTypeIncreaseHeroPenetrationChance>(-9),
            Larry => Armed<WeaponNewGatlingController, HeroSkillTypeGenerateEnzymeObject>(14),
            _ => throw new ArgumentOutOfRangeException(nameof(hero), hero, "There is no such hero."),
        };

    /// <summary>
    /// Nothing is built yet: the weapon and skill come into being when a caller invokes the
    /// factories, and each MakeSkill call gives a separate skill.
    /// </summary>
    static HeroTraits Armed<TWeapon, TSkill>(float yawOffset)
        where TWeapon : WeaponNewController, new()
        where TSkill : HeroSkill, new() => new(WeaponNewController.Generate<TWeapon>, () => new TSkill(), yawOffset);
}
