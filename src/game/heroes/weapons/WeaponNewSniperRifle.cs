using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>Amy's rifle. A shot that has passed through one zombie goes on for as long as it finds another.</summary>
public sealed class WeaponNewSniperRifle : ProjectileWeapon
{
    public override float BulletSpeed => 40;

    protected override string Look => WeaponLooks.Sniper;

    protected override string BulletEffectTemplateName => WeaponTemplates.SniperBullet;

    protected override string BulletEffectSpeicalAmmoTemplateName => WeaponTemplates.SniperSpecialBullet;

    protected override void PlayShotSound(Source source) => Play("sniperrifle_fire.wav");

    protected override bool PassesOn(WeaponNewControllerAttackInfo shot, ZombieController zombie) =>
        shot.penetration || CheckPenetration(zombie.attribute.TotalHealth());
}
