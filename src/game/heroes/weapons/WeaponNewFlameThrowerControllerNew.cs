using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>
/// Ed's flame thrower. A shot is a beam: a chain of capsules, one for each phase. An automatic beam burns once; a
/// tapped one goes from zombie to zombie, and splashes, until it is out of fuel, targets or taps.
/// </summary>
public sealed partial class WeaponNewFlameThrowerControllerNew : WeaponNewController
{
    const string RoarLoop = "flamethrower2.ogg";

    /// <summary>The share of the screen's height that it reaches.</summary>
    const float Reach = 0.8f;

    bool stopFire;
    ZombieController? targetZombie;

    public enum State
    {
        Begin,
        KeepFiring,
        RotateToNextTarget,
        Fadeout,
    }

    bool MustStop => stopFire || remainingBulletCount == 0;

    public static string EffectObjectFlameThrowerTag(Source source) =>
        source == Source.Auto ? "HeroWeaponEffectFlameThrowerAuto" : "HeroWeaponEffectFlameThrowerTapping";

    public override bool AttackRangeExists() => true;

    public override float AttackRangeY() => Reach * Screen.Height;

    public override bool DoNotProcessPenetration() => true;

    public override void Fire(Source source, ZombieController target)
    {
        if (firing)
            return;
        TakeAim(target);
        OnNextWave();
        (firing, stopFire, attackSource) = (true, false, source);
        State_Begin_Initialize(target, source);
    }

    public override void StopTappingAttack() => stopFire = true;

    public override void OnNextWave()
    {
        Stop(RoarLoop);
        foreach (var flame in WeaponTemplates.Flames)
            Pools.ReturnWithName(flame);
    }

    public override void ReturnEffect()
    {
        base.ReturnEffect();
        // The plain rule leaves the roar of a beam that a clear-away drops playing on without its flame.
        Stop(RoarLoop);
    }

    protected override void OnBulletEffectFinished(EffectCapsule sender, object[] dataArray)
    {
        var (state, flame, zombie, holdsAmmo) = (Phase)sender.UserData[0]!;
        switch (state)
        {
            case State.Begin:
                if (holdsAmmo)
                    Save.resource.ammo++;
                if (attackSource == Source.Auto)
                    Pools.Return(flame);
                State_KeepFiring_Initialize(zombie, flame);
                break;
            case State.KeepFiring:
                CvShaderTextureColorBlender.SetBlendingColor(zombie.spriteRenderer, Color.White.WithAlpha(0));
                ReturnEffectsOf(sender);
                AfterTick(zombie, flame);
                break;
            case State.RotateToNextTarget when MustStop:
                State_Fadeout_Initialize(zombie, flame);
                break;
            case State.RotateToNextTarget:
                State_KeepFiring_Initialize(zombie, flame);
                break;
        }
    }

    protected override void OnCancelled(EffectCapsule capsule)
    {
        if (capsule.UserData is not [Phase(_, var flame, var zombie, _)] || zombie != targetZombie)
            return;
        if (attackSource == Source.Auto)
            PutOut(flame);
        else if (
            !stopFire
            && NextTarget() is { SceneObject.IsActiveInHierarchy: true } next
            && capsule.CommandRelatedObjectListWithTag(EffectObjectFlameThrowerTag(Source.Tapping)) is [var held, ..]
        )
            State_RotateToNextTarget_Initialize(next, held);
        else
            State_Fadeout_Initialize(zombie, flame);
    }

    void AfterTick(ZombieController zombie, SceneObject flame)
    {
        if (attackSource == Source.Auto)
            PutOut(flame);
        else if (MustStop)
            State_Fadeout_Initialize(zombie, flame);
        else if (NextTarget() is not { } next)
            PutOut(flame);
        else if (next == zombie)
            State_KeepFiring_Initialize(zombie, flame);
        else
            State_RotateToNextTarget_Initialize(next, flame);
    }

    void PutOut(SceneObject flame)
    {
        Pools.Return(flame);
        EndBeam();
    }

    void EndBeam()
    {
        (firing, stopFire) = (false, false);
        Stop(RoarLoop);
    }

    /// <param name="HoldsAmmo">A unit of special ammunition is set aside while the flame lights.</param>
    sealed record Phase(State State, SceneObject Flame, ZombieController Zombie, bool HoldsAmmo = false);
}
