/*
 * Fills in the speed, look, templates and sound that set this weapon apart, and leaves the course
 * of a shot to ProjectileWeapon.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>Kurt's crossbow. It drops no cartridge, and has one swelling puff for a muzzle flash.</summary>
public sealed class WeaponNewCrossbowController : ProjectileWeapon
{
    const float PuffTime = 0.1f;

    public override float BulletSpeed => 40;

    protected override string Look => WeaponLooks.Crossbow;

    protected override string BulletEffectTemplateName => WeaponTemplates.CrossbowBullet;

    protected override string BulletEffectSpeicalAmmoTemplateName => WeaponTemplates.CrossbowSpecialBullet;

    protected override void PlayShotSound(Source source) => Play("crossbow_fire.wav");

    protected override SceneObject AddMuzzleEffects(EffectCapsule capsule, Source source)
    {
        // The puff grows by a quarter, from scale 0.4 to 0.5, within group 0 of the caller's
        // capsule. It is also the return value, as the one object made here.
        var puff = TakeEffect(WeaponTemplates.FireEffectTemplateName);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionScaleTo>(0)
            .Initialize(PuffTime, puff.Transform, new(0.4f), new(0.5f));
        return puff;
    }
}
