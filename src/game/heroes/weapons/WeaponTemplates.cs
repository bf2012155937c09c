/*
 * Names the pooled effects that the heroes' weapons show: muzzle flashes, cartridges, bullets,
 * flames, hit marks and damage numbers. The layout classes register their scene objects under
 * these constants and give the same string to the root node, so a name changed here changes both
 * sides at once. The bullets and flames come in pairs, plain and special, and Flame picks among
 * the flames from the attack's source and its ammunition.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>The names of the weapons' templates, which are also those of their pools.</summary>
public static class WeaponTemplates
{
    /// <summary>Borne by every effect that goes back to its pool with its capsule.</summary>
    public const string Tag = "HeroWeaponEffect";

    /// <summary>
    /// The machinegun, gatling and sniper rifle share these two muzzles, and differ in the
    /// animation state played on them.
    /// </summary>
    public const string FireEffectTappingTemplateName = "Fire_big_wrapper";
    public const string FireEffectAutoTemplateName = "Fire_small_wrapper";

    /// <summary>The crossbow's, whatever the source.</summary>
    public const string FireEffectTemplateName = "WeaponNewMachinegunFireEffect";
    public const string Cartridge = "bullet01";

    public const string MachinegunBullet = "WeaponNewMachinegunBulletEffect";
    public const string MachinegunSpecialBullet = "WeaponNewMachinegunSpecialBulletEffect";
    public const string SniperBullet = "WeaponNewSniperRifleBulletEffect";
    public const string SniperSpecialBullet = "WeaponNewSniperRifleSpecialBulletEffect";
    public const string CrossbowBullet = "WeaponNewCrossbowBulletEffect";
    public const string CrossbowSpecialBullet = "WeaponNewCrossbowSpecialBulletEffect";
    public const string GatlingBullet = "WeaponNewGatlingBulletEffect";
    public const string GatlingSpecialBullet = "WeaponNewGatlingSpecialBulletEffect";
    /// <summary>
    /// Not a template: ShotLayouts.FindMaterial compares the name it is asked for with this one.
    /// </summary>
    public const string StreakMaterial = "PenetrateTrail.mat";

    public const string FlameThrowerTemplateName_Auto = "FlameThrower_short";
    public const string FlameThrowerSpeicalAmmoTemplateName_Auto = "FlameThrower_short_special";
    public const string FlameThrowerTemplateName_Tapping = "flameThrower";
    public const string FlameThrowerSpeicalAmmoTemplateName_Tapping = "flameThrower_special";

    public const string TargetEffectNormalTemplateName = "Damage_general";
    public const string TargetEffectCriticalTemplateName = "Damage_critical";
    public const string TargetEffectPenetrationTemplateName = "Damage_piercing";
    public const string HitFlame = "FlameThrower_damage";
    public const string NumberPanel = "CorvaneUI_SpriteStringPanel";

    /// <summary>
    /// Holds the four names that Flame can return, so a jet added there belongs here too.
    /// </summary>
    public static IReadOnlyList<string> Flames { get; } =
    [
        FlameThrowerTemplateName_Auto,
        FlameThrowerSpeicalAmmoTemplateName_Auto,
        FlameThrowerTemplateName_Tapping,
        FlameThrowerSpeicalAmmoTemplateName_Tapping,
    ];

    /// <summary>
    /// Only Source.Auto gets the short burst. Any other source falls through to the lasting jet, so
    /// a new member of Source would be treated as tapping.
    /// </summary>
    public static string Flame(Source source, bool special) =>
        source == Source.Auto
            ? (special ? FlameThrowerSpeicalAmmoTemplateName_Auto : FlameThrowerTemplateName_Auto)
            : (special ? FlameThrowerSpeicalAmmoTemplateName_Tapping : FlameThrowerTemplateName_Tapping);
}
