/*
 * Sets this gun's speed, templates and sound, and adds a shot at an empty spot. That shot
 * discharges the gun and takes a bullet as a tapped one, then flies it to a fixed position in a
 * capsule that holds no hit.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>Jason's gun. It answers every tap, even with no zombie in sight.</summary>
public sealed class WeaponNewMachinegunController : ProjectileWeapon
{
    public override float BulletSpeed => 30;

    protected override string BulletEffectTemplateName => WeaponTemplates.MachinegunBullet;

    protected override string BulletEffectSpeicalAmmoTemplateName => WeaponTemplates.MachinegunSpecialBullet;

    protected override bool HitCapsuleFirst => false;

    public override void FireNullTarget(Vector2 targetPosition)
    {
        // The scatter is sideways only, from 0.1 to 0.6 to the right, and the bullet's flight and
        // turn use the same offset.
        var offset = GetRandomHitPosition(0.1f, 0.6f, 0, 0);
        heroController.LookAt(Vector2.UnitY + offset);
        // Everything but the source keeps its default, so the shot has zero damage and is neither
        // critical nor penetrating.
        var bullet = TakeBullet(new() { attackSource = Source.Tapping }, Discharge(Source.Tapping));

        var capsule = NewCapsule();
        var flight = capsule.CommandGenerator_Add<EffectCapsuleActionMoveToPosition>(0);
        // Must come before the turn is set up, which takes half of this flight's play time.
        flight.Initialize(BulletSpeed, bullet.Transform, targetPosition, offset);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionLookAtPositionAxisZ>(0)
            .Initialize(
                flight.CommandPlayTime() / 2,
                bullet.Transform,
                targetPosition,
                offset,
                UprightArt,
                atOnce: true
            );
        // It hits nothing, so it ends as a flash does.
        AddEvent(capsule, 1, Event.FireEffectFinished, bullet);
    }

    public override void PlayImmediateAttackSound() => Play("machinegun_fire_notap3.wav");

    protected override void PlayShotSound(Source source) => PlayImmediateAttackSound();
}
