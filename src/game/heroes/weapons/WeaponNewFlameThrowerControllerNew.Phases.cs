/*
 * Builds the capsule for each phase of the flame thrower's beam, and tags it with a Phase that
 * tells the handlers which state, flame and zombie it belongs to. Begin, KeepFiring and
 * RotateToNextTarget end in BulletEffectFinished, whose handler picks the next phase; Fadeout adds
 * no such event, so the chain stops there. The phases share targetZombie, by which a cancelled
 * capsule is known to be the beam's own, and one reused list of particle systems.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

// The capsule of each phase.
public sealed partial class WeaponNewFlameThrowerControllerNew
{
    /// <summary>The particles' speed for each unit of distance to the target.</summary>
    public const float TappingEffectPower = 0.6f,
        AutoEffectPower = 1.2f;

    public const float LightingTime = 1;

    const float TickTime = 0.5f;
    const float SwingTurnTime = 0.5f;
    const float SwingStageTime = 1;
    const float SwingRestTime = 0.3f;
    const float FadeTime = 0.5f;
    const float BurnScatter = 0.1f;

    static readonly Color burnGlow = new(1, 0, 0);

    readonly List<ParticleSystem> flameSystems = [];

    void State_Begin_Initialize(ZombieController target, Source source)
    {
        targetZombie = target;
        // A unit of special ammunition is taken for the lighting time only: the phase remembers
        // it, and the handler adds it back when this capsule finishes, before the first tick.
        var isSpecial = Save.resource.ammo > 0;
        if (isSpecial)
            Save.resource.ammo--;

        var flame = TakeEffect(WeaponTemplates.Flame(source, isSpecial)).Tagged(EffectObjectFlameThrowerTag(source));
        flame.Transform.Position = heroController.WeaponPosition().XY.WithZ();
        // Fading out switches emission off, and a pooled flame can come back in that state.
        foreach (var system in SystemsOf(flame))
            system.Emits = true;

        var capsule = NewCapsule(new(State.Begin, flame, target, isSpecial));
        AddTurn(capsule, 0, LightingTime, flame, target);
        AddThrow(capsule, 0, LightingTime, flame, target, source == Source.Auto ? AutoEffectPower : TappingEffectPower);
        AddEvent(capsule, 1, Event.BulletEffectFinished);

        if (!SoundActive())
            return;
        Play("flamethrower_fire_1shot.wav");
        if (source == Source.Tapping)
            Play(RoarLoop, loop: true);
    }

    void State_KeepFiring_Initialize(ZombieController target, SceneObject flame)
    {
        var shot = GenerateAttackInfo(attackSource, target.attribute.TotalHealth());
        // Each tick costs one bullet, whatever the number of zombies splashed. A tapped beam with
        // one bullet left drops to 0 here, burns this tick, and then fades out because MustStop
        // holds.
        BulletUsed();

        var capsule = NewCapsule(new(State.KeepFiring, flame, target));
        AddBurn(capsule, target, shot);
        // An automatic flame went back to its pool before this phase, so SystemsOf finds nothing
        // and no throw is added. The burn alone then fills the tick.
        AddThrow(capsule, 0, TickTime, flame, target);
        AddEvent(capsule, 1, Event.BulletEffectFinished);
        if (attackSource == Source.Tapping)
            Splash(target, flame, shot);
    }

    void State_RotateToNextTarget_Initialize(ZombieController target, SceneObject flame)
    {
        TakeAim(target);
        // Aiming has just turned the hero, so the weapon's position is read after it and the flame
        // moved there.
        flame.Transform.Position = heroController.WeaponPosition().XY.WithZ();
        // Must follow the beam from zombie to zombie, or OnCancelled would ignore the loss of the
        // new target.
        targetZombie = target;

        var capsule = NewCapsule(new(State.RotateToNextTarget, flame, target));
        AddTurn(capsule, 0, SwingTurnTime, flame, target, atOnce: false);
        AddThrow(capsule, 0, SwingStageTime, flame, target);
        capsule.CommandGenerator_Add<EffectCapsuleActionWait>(1).Initialize(SwingRestTime);
        AddThrow(capsule, 1, SwingStageTime, flame, target);
        AddEvent(capsule, 2, Event.BulletEffectFinished);
    }

    /// <summary>Ends the beam and lets its flame die down. The next beam or wave returns the flame to its pool.</summary>
    void State_Fadeout_Initialize(ZombieController zombie, SceneObject flame)
    {
        // With no target set, cancelling this capsule starts no further phase.
        targetZombie = null;
        // Ends the beam before the flame has died down, so Fire is free to start the next one at
        // once.
        EndBeam();
        var capsule = NewCapsule(new(State.Fadeout, flame, zombie));
        foreach (var system in SystemsOf(flame))
        {
            // The plain rule only slows the particles, and the flame lights again when their speeds come back.
            system.Emits = false;
            capsule
                .CommandGenerator_Add<EffectCapsuleActionParticleSystemChangeStartSpeed>(0)
                .Initialize(FadeTime, system, flame.Transform, zombie.Transform.Position, speed: 0, multiplier: 0);
        }
    }

    /// <summary>The target's neighbours take the same shot, at no cost in fuel.</summary>
    void Splash(ZombieController target, SceneObject flame, WeaponNewControllerAttackInfo shot)
    {
        var centre = target.Transform.Position;
        var victimsLeft = (int)Definition.SplashMaxCount;
        foreach (var zombie in zombieManager.SortedZombieControllerList(centre))
        {
            if (zombie == target || !zombie.AttackPossible())
                continue;
            if (Vector3.Distance(centre, zombie.Transform.Position) > Definition.SplashDistance)
                continue;
            // Counts just the zombies that passed the tests above. With a maximum of 2, the first
            // two see 2 and 1 and burn; the third sees 0 and ends the loop.
            if (victimsLeft-- <= 0)
                break;
            var capsule = NewCapsule(new(State.KeepFiring, flame, zombie));
            // Reports TargetEffectFinished, not BulletEffectFinished, so a neighbour's burn never
            // moves the beam to its next phase.
            AddEvent(capsule, 1, Event.TargetEffectFinished, AddBurn(capsule, zombie, shot), zombie);
        }
    }

    SceneObject AddBurn(EffectCapsule capsule, ZombieController zombie, WeaponNewControllerAttackInfo shot)
    {
        var effect = TakeEffect(WeaponTemplates.HitFlame);
        // The shot is a struct passed by value, so each victim gets its own scatter and the
        // caller's copy keeps its old position.
        shot.relativeHitPosition = GetRandomHitPosition(-BurnScatter, BurnScatter, -BurnScatter, BurnScatter);
        AddHit(capsule, zombie, shot, effect, burnGlow, HitTime);
        return effect;
    }

    static void AddTurn(
        EffectCapsule capsule,
        int group,
        float playTime,
        SceneObject flame,
        ZombieController target,
        bool atOnce = true
    ) =>
        capsule
            .CommandGenerator_Add<EffectCapsuleActionLookAtTransformAxisZ>(group)
            .Initialize(playTime, flame.Transform, target.Transform, UprightArt, atOnce);

    /// <summary>Makes the flame reach the zombie for a time.</summary>
    void AddThrow(
        EffectCapsule capsule,
        int group,
        float playTime,
        SceneObject flame,
        ZombieController target,
        float power = TappingEffectPower
    )
    {
        // Speed grows with distance: for a zombie 5 units away, a power of 0.6 gives 3 and a power
        // of 1.2 gives 6.
        foreach (var system in SystemsOf(flame))
        {
            capsule
                .CommandGenerator_Add<EffectCapsuleActionParticleSystemChangeStartSpeed>(group)
                .Initialize(playTime, system, flame.Transform, target.Transform, speed: 0, power);
        }
    }

    EffectCapsule NewCapsule(Phase phase)
    {
        var capsule = NewCapsule();
        // The handlers rely on this shape: one reads element 0 as a Phase, the other accepts an
        // array of exactly one.
        capsule.UserData = [phase];
        return capsule;
    }

    /// <summary>None for a flame that is back in its pool. The list holds until the next call.</summary>
    List<ParticleSystem> SystemsOf(SceneObject flame)
    {
        // The same list is refilled each time, so calling this again inside a loop over its result
        // would break that loop.
        flameSystems.Clear();
        if (flame.IsActive)
            flame.CollectInChildren(flameSystems);
        return flameSystems;
    }
}
