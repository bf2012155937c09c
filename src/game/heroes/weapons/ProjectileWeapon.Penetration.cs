namespace VornZededoz.Heroes;

// A piercing shot goes from zombie to zombie in legs. Each leg has a bullet of its own, and all share one streak.
public abstract partial class ProjectileWeapon
{
    const float StreakTime = 0.3f;
    const float StreakWidth = 0.1f;
    const int StreakOrder = 3;

    TrailEffectManager Trails => weaponEffectManager.trailEffectManager;

    /// <summary>Whether a shot that has reached a zombie looks for another.</summary>
    protected virtual bool PassesOn(WeaponNewControllerAttackInfo shot, ZombieController zombie) =>
        shot.remainingPenetrationCount > 0 && CheckPenetration(zombie.attribute.TotalHealth());

    static TrailRenderer? StreakOf(EffectCapsule leg) => leg.UserData is [_, TrailRenderer streak] ? streak : null;

    /// <returns>False when no zombie stands in the way.</returns>
    bool FirePenetration(
        ZombieController current,
        Transform arrived,
        WeaponNewControllerAttackInfo shot,
        TrailRenderer? streak
    )
    {
        if (ZombieBehind(current, arrived) is not { } next)
            return false;
        shot.penetration = true;
        shot.remainingPenetrationCount--;
        next.DamageReserved_Add(shot.damage);

        var bullet = TakeBullet(shot, arrived.Position.XY);
        streak ??= Trails.CreateTrailEffect(
            WeaponTemplates.StreakMaterial,
            StreakTime,
            StreakWidth,
            StreakWidth,
            BattleLayers.Drone,
            StreakOrder
        );
        streak.Transform.Position = current.Transform.Position;

        var capsule = NewCapsule();
        capsule.UserData = [shot, streak];
        shot.RelocateRelativeHitPosition();
        var offset = shot.relativeHitPosition;
        capsule
            .CommandGenerator_Add<EffectCapsuleActionMoveToTransform>(0)
            .Initialize(BulletSpeed, bullet.Transform, next.Transform, offset);
        // The bullet turns for half the streak's flight, which starts at the zombie's middle.
        var trail = capsule.CommandGenerator_Add<EffectCapsuleActionMoveToTransform>(0);
        trail.Initialize(BulletSpeed, streak.Transform, next.Transform);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionLookAtTransformAxisZ>(0)
            .Initialize(
                trail.CommandPlayTime() / 2,
                bullet.Transform,
                next.Transform,
                offset,
                UprightArt,
                atOnce: true
            );
        AddEvent(capsule, 1, Event.BulletEffectFinished, bullet, next);
        return true;
    }

    ZombieController? ZombieBehind(ZombieController current, Transform bullet)
    {
        var from = bullet.Position.XY;
        zombieManager.SortByDistanceToObject(bullet.Position);
        foreach (var zombie in zombieManager.totalZombieControllerList)
        {
            var to = zombie.Transform.Position.XY;
            if (zombie == current || !zombie.AttackPossible() || to.Y <= from.Y + PenetrationMinimumDistance())
                continue;

            // The turn counts anticlockwise and the bearing clockwise, so a slanting shot glances off to the other side.
            if (
                Math.Abs(float.Ieee754Remainder(from.Angle(to) - bullet.LocalAngle, 360))
                <= PenetrationMinimumAngleDifference()
            )
                return zombie;
        }
        return null;
    }

    void ReserveRemoveTrailEffect(TrailRenderer? streak)
    {
        if (streak is not null)
            Trails.ReserveAutoDestruct(streak.Lifetime, streak);
    }
}
