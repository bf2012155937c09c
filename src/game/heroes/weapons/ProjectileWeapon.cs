using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>A weapon whose shot flies: a muzzle flash, a bullet that homes on its zombie, a hit, and perhaps a pass to the next.</summary>
public abstract partial class ProjectileWeapon : WeaponNewController
{
    const float MuzzleFlashTime = 0.2f;

    /// <summary>World units a second.</summary>
    public abstract float BulletSpeed { get; }

    protected abstract string BulletEffectTemplateName { get; }

    /// <summary>For tapped shots too.</summary>
    protected abstract string BulletEffectSpeicalAmmoTemplateName { get; }

    /// <summary>Whether the hit's capsule runs before that of the leg that the shot goes on with.</summary>
    protected virtual bool HitCapsuleFirst => true;

    public override void Fire(Source source, ZombieController target)
    {
        var offset = TakeAim(target);
        attackSource = source;
        var shot = GenerateAttackInfo(source, target.attribute.TotalHealth());
        target.DamageReserved_Add(shot.damage);

        var muzzle = Discharge(source);
        var bullet = TakeBullet(shot, muzzle);
        var capsule = NewCapsule();
        capsule.UserData = [shot];
        AddFlight(capsule, bullet.Transform, target.Transform, offset);
        AddEvent(capsule, 1, Event.BulletEffectFinished, bullet, target);
    }

    protected abstract void PlayShotSound(Source source);

    /// <summary>All that happens at the gun. Gives the point from which the bullet sets out.</summary>
    protected Vector2 Discharge(Source source)
    {
        BulletUsed();
        var muzzle = heroController.WeaponPosition().XY;
        var capsule = NewCapsule();
        var flash = AddMuzzleEffects(capsule, source);
        Dress(flash);
        flash.At(muzzle.X, muzzle.Y).Turned(-heroController.rotationAngle);
        AddEvent(capsule, 1, Event.FireEffectFinished, flash);
        if (SoundActive())
            PlayShotSound(source);
        return muzzle;
    }

    /// <summary>Takes the flash, and fills the capsule's first group with what it does.</summary>
    protected virtual SceneObject AddMuzzleEffects(EffectCapsule capsule, Source source)
    {
        GenerateEmptyCartridge();
        var flash = TakeEffect(
            source == Source.Tapping
                ? WeaponTemplates.FireEffectTappingTemplateName
                : WeaponTemplates.FireEffectAutoTemplateName
        );
        capsule.CommandGenerator_Add<EffectCapsuleActionWait>(0).Initialize(MuzzleFlashTime, flash);
        return flash;
    }

    protected SceneObject TakeBullet(WeaponNewControllerAttackInfo shot, Vector2 position) =>
        TakeEffect(
                shot.attackSource == Source.Tapping || shot.specialAmmo
                    ? BulletEffectSpeicalAmmoTemplateName
                    : BulletEffectTemplateName
            )
            .At(position.X, position.Y);

    protected override void OnBulletEffectFinished(EffectCapsule sender, object[] dataArray)
    {
        var hit = HitCapsuleFirst ? NewCapsule() : null;
        var shot = (WeaponNewControllerAttackInfo)sender.UserData[0]!;
        var (bullet, zombie) = ((SceneObject)dataArray[0], (ZombieController)dataArray[1]);
        if (!PassesOn(shot, zombie) || !FirePenetration(zombie, bullet.Transform, shot, StreakOf(sender)))
            ReserveRemoveTrailEffect(StreakOf(sender));
        Pools.Return(bullet);

        var template =
            shot.IsCritical ? WeaponTemplates.TargetEffectCriticalTemplateName
            : shot.penetration ? WeaponTemplates.TargetEffectPenetrationTemplateName
            : WeaponTemplates.TargetEffectNormalTemplateName;
        DeliverHit(zombie, shot, HitTime, template, hit);
    }

    /// <summary>A leg cut short leaves its streak where it is, out of use, until the field is cleared away.</summary>
    protected override void OnCancelled(EffectCapsule capsule) { }

    void AddFlight(EffectCapsule capsule, Transform bullet, Transform target, Vector2 offset)
    {
        var flight = capsule.CommandGenerator_Add<EffectCapsuleActionMoveToTransform>(0);
        flight.Initialize(BulletSpeed, bullet, target, offset);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionLookAtTransformAxisZ>(0)
            .Initialize(flight.CommandPlayTime() / 2, bullet, target, offset, UprightArt, atOnce: true);
    }
}
