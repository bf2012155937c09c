/*
 * Runs each hero's weapon as a small state machine, stepped once per fixed update by
 * StepFireCycle. Standby waits until an attack is due, Attack_ShowAnimation fires on its first
 * step and then plays out, and ReloadBullet waits for the magazine. Taps arrive through
 * Weapon_ProcessUserInput, which only sets timers and flags; the next step acts on them. Three
 * countdowns drive it all: the tap window, the delay before a burst's first shot and the interval
 * to the next attack. WeaponPrepare must have run first, or Weapon throws.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

// The cycle of aiming, firing and reloading. All times are seconds at the game's speed.
public sealed partial class HeroController
{
    const int MaxShotsPerCycle = 20;

    /// <summary>What an interval no longer than the last countdown's overshoot becomes.</summary>
    const float ShortestInterval = 0.000001f;

    bool weaponInfo_firedInCurrentCycle;
    /// <summary>
    /// For automatic heroes this means a burst's first shot is still being delayed; for heroes who
    /// fire only on taps it means a tap is waiting to be fired.
    /// </summary>
    bool weaponInfo_bAutoAttackByTapping;
    Source weaponInfo_attackSource;
    float weaponInfo_remainingTappingTimeDuration;
    float weaponInfo_remainingFirstTappingAttackTime;
    float weaponInfo_remainingNextAutoAttackTime;
    float weaponInfo_weaponReloadingPlayTime;

    public enum _State
    {
        Standby,
        Attack_ShowAnimation,
        ReloadBullet,
    }

    public _State State { get; private set; }
    public bool applyImmediateAttack => Traits.FiresOnlyOnTaps;
    public bool weaponInfo_autoAttackValid => !Traits.FiresOnlyOnTaps;
    public bool infinityBullet => Traits.HasEndlessMagazine;

    /// <summary>
    /// Is 1 without the effect. A factor of 0.5 halves the reload time and doubles the animation's
    /// speed.
    /// </summary>
    static float ReloadTimeFactor =>
        (float)(HeroSkillEffectBoard.Instance.Get(HeroSkill.Type.Item_DecreaseReloadTime)?.value ?? 1);

    WeaponNewController Weapon => weaponNew ?? throw new InvalidOperationException($"{this} has not started.");
    HeroDataTableDefinitionRecord Definition => scriptData.definitionRecord;
    bool IsTapWindowOpen => weaponInfo_remainingTappingTimeDuration > 0;
    bool HasFlameThrower => scriptData.identifier == HeroScriptData.Identifier.Ed;

    /// <summary>During his skill, Jason fires one more shot for each awakening.</summary>
    int ShotsPerCycle =>
        scriptData.identifier == HeroScriptData.Identifier.Jason && skill.state == HeroSkill.State.UsingSkill
            ? Math.Clamp(
                (int)StatisticsDataManager.Instance.implantStatistics.totalAwakenCount + 1,
                1,
                MaxShotsPerCycle
            )
            : 1;

    /// <summary>The fire signal. A hero who is reloading does not hear it.</summary>
    public void Weapon_ProcessUserInput(float tapWindow)
    {
        if (!initialized || State == _State.ReloadBullet)
            return;
        if (applyImmediateAttack)
        {
            // One tap arms one attack. The tap window stays shut, as these heroes have no tapping
            // rate to hold.
            weaponInfo_bAutoAttackByTapping = true;
            weaponInfo_remainingTappingTimeDuration = 0;
            weaponInfo_remainingNextAutoAttackTime = 0.00001f;
            return;
        }

        // True only for the first tap of a burst; later taps merely renew the window and do not
        // restart the delay.
        if (!weaponInfo_bAutoAttackByTapping && !IsTapWindowOpen)
        {
            Weapon.PlayReadySound();
            weaponInfo_remainingFirstTappingAttackTime = Definition.delayTimeForFirstTappingAttack;
            // Ed skips the first-shot delay unless he is already firing, because the delay holds
            // back an attack only while this flag is set.
            weaponInfo_bAutoAttackByTapping =
                !HasFlameThrower || (Weapon.firing && State == _State.Attack_ShowAnimation);
        }
        // A tap restarts the window and does not add to it: with 0.3 seconds left, a window of 0.5
        // gives 0.5.
        weaponInfo_remainingTappingTimeDuration = tapWindow;
    }

    /// <summary>
    /// Automatic heroes need the interval to have run out and, at the start of a burst, the
    /// first-shot delay as well. The others need only a waiting tap.
    /// </summary>
    public bool Weapon_CheckNextAttack() =>
        weaponInfo_autoAttackValid
            ? weaponInfo_remainingNextAutoAttackTime <= 0
                && (!weaponInfo_bAutoAttackByTapping || weaponInfo_remainingFirstTappingAttackTime <= 0)
            : weaponInfo_bAutoAttackByTapping;

    public void Weapon_UpdateAttackSource() =>
        weaponInfo_attackSource = IsTapWindowOpen || applyImmediateAttack ? Source.Tapping : Source.Auto;

    public ZombieController? Weapon_Target() => Weapon.NextTarget();

    public bool Weapon_FiredInCurrentCycle() => weaponInfo_firedInCurrentCycle;

    public bool Weapon_FirePossibleInCurrentCycle() => true;

    public bool Weapon_CheckOutOfAmmo() => !infinityBullet && Weapon.remainingBulletCount < 1;

    void StepFireCycle()
    {
        // Timers move first, so that the decisions below use this step's values.
        Weapon_UpdateTriggerTime();
        switch (State)
        {
            case _State.Standby:
                AttackIfDue();
                break;
            // The shot falls one step after the attack began. The order of these cases matters:
            // fire first, then start anew if due, and only then end the cycle.
            case _State.Attack_ShowAnimation when !weaponInfo_firedInCurrentCycle:
                for (var shots = ShotsPerCycle; shots > 0; shots--)
                    Weapon_Fire();
                if (applyImmediateAttack)
                    AttackIfDue();
                break;
            // Cuts the animation short when the interval is shorter than it, so the animation's
            // length does not limit the rate of fire.
            case _State.Attack_ShowAnimation when !Weapon_CheckOutOfAmmo() && Weapon_CheckNextAttack():
                Weapon_Attack();
                break;
            case _State.Attack_ShowAnimation when animator.CurrentPlaybackTime() >= 1:
                EndCycle();
                break;
            case _State.ReloadBullet:
                StepReload();
                break;
        }
    }

    void Weapon_UpdateTriggerTime()
    {
        var step = CvBehaviourObjectManager.fixedDeltaTime;
        if (IsTapWindowOpen)
        {
            weaponInfo_remainingTappingTimeDuration -= step;
            // Holds only on the step in which the window closes, so the tapping effects are
            // stopped once.
            if (!IsTapWindowOpen)
            {
                Weapon.StopTappingAttack();
                Weapon.StopTappingAttackLoopingBackground();
            }
        }

        if (weaponInfo_remainingFirstTappingAttackTime > 0)
            weaponInfo_remainingFirstTappingAttackTime -= step;
        else if (weaponInfo_autoAttackValid)
            weaponInfo_bAutoAttackByTapping = false;

        if (weaponInfo_remainingNextAutoAttackTime > 0)
            weaponInfo_remainingNextAutoAttackTime -= step;
    }

    /// <summary>The last countdown's overshoot comes off the next, so that the rate holds between whole steps.</summary>
    void Weapon_ResetTriggerTime()
    {
        var interval = IsTapWindowOpen ? Definition.attackIntervalTapping : Definition.attackIntervalAutoFire;
        var last = weaponInfo_remainingNextAutoAttackTime;
        // With an interval of 0.25 and a countdown that ended at -0.01, the next wait is 0.24. If
        // the interval is no longer than the overshoot, the wait becomes ShortestInterval, which
        // stays above zero. A value of -1 or less is dropped and the full interval used.
        weaponInfo_remainingNextAutoAttackTime = last is > -1 and < 0
            ? interval > -last
                ? last + interval
                : ShortestInterval
            : interval;
    }

    void AttackIfDue()
    {
        if (Weapon_CheckNextAttack())
            Weapon_Attack();
    }

    /// <summary>Starts a cycle. Without a target the hero tries again an interval later.</summary>
    void Weapon_Attack()
    {
        if (Weapon_Target() is not null || applyImmediateAttack)
        {
            // The source is fixed here and kept until the shot, even if the tap window closes in
            // between.
            Weapon_UpdateAttackSource();
            weaponInfo_firedInCurrentCycle = false;
            Enter(_State.Attack_ShowAnimation, AttackAnimation);
        }
        // Uses up the tap; otherwise a single one would go on firing.
        if (!weaponInfo_autoAttackValid)
            weaponInfo_bAutoAttackByTapping = false;
        Weapon_ResetTriggerTime();
    }

    void Weapon_Fire()
    {
        // Set before the target is looked up, so a target lost since the attack began spends the
        // cycle instead of being retried at each step.
        weaponInfo_firedInCurrentCycle = true;
        if (Weapon_Target() is { } target)
        {
            Weapon.StopReadySound();
            Weapon.Fire(weaponInfo_attackSource, target);
            Weapon.PlayTappingAttackLoopingBackground();
        }
        else if (applyImmediateAttack)
            FireIntoTheAir();
        else
            Weapon.StopTappingSound();
    }

    void FireIntoTheAir()
    {
        LookAt(new(Chance.Range(0.1f, 0.6f), 1));
        Weapon.StopReadySound();
        var beyondTheTop = 1.3f * CvScreenCoordinate2D.RectWorldCoordinate().Top;
        Weapon.FireNullTarget(modelTransform.Position.XY + new Vector2(0, beyondTheTop));
    }

    void EndCycle()
    {
        var isEmpty = Weapon_CheckOutOfAmmo();
        var holdsTheFlame = HasFlameThrower && weaponInfo_attackSource == Source.Tapping && IsTapWindowOpen;
        // Keeps the attack state while the player holds the flame. Later steps come back here
        // until the window closes, the magazine is empty or a new attack starts.
        if (holdsTheFlame && !isEmpty)
            return;
        Weapon.StopTappingAttack();
        if (isEmpty)
            Weapon_Reload();
        else
            Weapon_Release();
    }

    void Weapon_Reload()
    {
        Weapon.BulletReload();
        weaponInfo_weaponReloadingPlayTime = 0;
        Enter(_State.ReloadBullet, ReloadAnimation);
        // Must follow Enter, which resets the speed to the time scale.
        animator.Speed /= ReloadTimeFactor;
    }

    void StepReload()
    {
        weaponInfo_weaponReloadingPlayTime += CvBehaviourObjectManager.fixedDeltaTime;
        // A reloading time of 2 seconds with a factor of 0.5 ends after 1.
        if (weaponInfo_weaponReloadingPlayTime < Definition.reloadingTime * ReloadTimeFactor)
            return;
        Weapon_Release();
        // Makes the hero wait a fresh interval after reloading, not fire at once on a countdown
        // that ran out meanwhile.
        Weapon_ResetTriggerTime();
    }

    void Weapon_Release() => Enter(_State.Standby, IdleAnimation);

    /// <summary>
    /// Starts the animation from its beginning, even if it is already playing, and clears any
    /// reload speed left over.
    /// </summary>
    void Enter(_State state, string animation)
    {
        State = state;
        animator.Play(animation, 0);
        animator.Speed = CvBehaviourObjectManager.timeScale;
    }
}
