using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>The names of the weapons' templates, which are also those of their pools.</summary>
public static class WeaponTemplates
{
    /// <summary>Borne by every effect that goes back to its pool with its capsule.</summary>
    public const string Tag = "HeroWeaponEffect";

    public const string BigMuzzle = "Fire_big_wrapper";
    public const string SmallMuzzle = "Fire_small_wrapper";
    public const string CrossbowMuzzle = "WeaponNewMachinegunFireEffect";
    public const string Cartridge = "bullet01";

    public const string MachinegunBullet = "WeaponNewMachinegunBulletEffect";
    public const string MachinegunSpecialBullet = "WeaponNewMachinegunSpecialBulletEffect";
    public const string SniperBullet = "WeaponNewSniperRifleBulletEffect";
    public const string SniperSpecialBullet = "WeaponNewSniperRifleSpecialBulletEffect";
    public const string CrossbowBullet = "WeaponNewCrossbowBulletEffect";
    public const string CrossbowSpecialBullet = "WeaponNewCrossbowSpecialBulletEffect";
    public const string GatlingBullet = "WeaponNewGatlingBulletEffect";
    public const string GatlingSpecialBullet = "WeaponNewGatlingSpecialBulletEffect";
    public const string StreakMaterial = "PenetrateTrail.mat";

    public const string ShortFlame = "FlameThrower_short";
    public const string ShortSpecialFlame = "FlameThrower_short_special";
    public const string LongFlame = "flameThrower";
    public const string LongSpecialFlame = "flameThrower_special";

    public const string HitNormal = "Damage_general";
    public const string HitCritical = "Damage_critical";
    public const string HitPiercing = "Damage_piercing";
    public const string HitFlame = "FlameThrower_damage";
    public const string NumberPanel = "CorvaneUI_SpriteStringPanel";

    public static IReadOnlyList<string> Flames { get; } = [ShortFlame, ShortSpecialFlame, LongFlame, LongSpecialFlame];

    public static string Flame(Source source, bool special) =>
        source == Source.Auto ? (special ? ShortSpecialFlame : ShortFlame) : (special ? LongSpecialFlame : LongFlame);
}
