using ImplantCategory = VornZededoz.Data.GNBDataTableImplant.Category;

namespace VornZededoz.Battle;

// Being aimed at, being hit, and paying for it.
public sealed partial class ZombieController
{
    const float KnockbackTime = 0.2f;
    const float DropHeight = 0.5f;

    readonly ZombieControllerKnockbackInfoController knockbackInfoController = new();
    bool hasReward;
    bool bCriticalDead;

    /// <summary>The damage of the shots that are on their way to it.</summary>
    public double damageReservedTotal { get; private set; }

    static float ScreenTop => CvScreenCoordinate2D.RectWorldCoordinate().Top;

    public bool InScreen() => Transform.Position.Y < ScreenTop;

    /// <summary>Whether it can be shot and the shots in flight will not kill it anyway.</summary>
    public bool AttackPossible() => AttackImpossibleBecauseOfReservedDamage() && health > damageReservedTotal;

    /// <summary>Whether it can be shot, whatever is in flight: a weapon's second choice.</summary>
    public bool AttackImpossibleBecauseOfReservedDamage() => state != State.Generation && AttackPossibleEraser();

    /// <summary>Whether it is alive and on the screen, even if it is still rising.</summary>
    public bool AttackPossibleEraser() => state != State.Dead && health > 0 && InScreen();

    public void DamageReserved_Add(double damageReserved) => damageReservedTotal += damageReserved;

    /// <summary>The handler below, bound once for all the hits that this zombie takes.</summary>
    public EffectCapsuleEventData.EventHandler HeroEffectEvents => field ??= EffectCapsuleHeroEffectEventHandler;

    /// <summary>Receives a capsule's trigger events, of which only a hit matters. Its data is the shot.</summary>
    public void EffectCapsuleHeroEffectEventHandler(EffectCapsule? sender, int eventIdentifier, object?[] dataArray)
    {
        if (eventIdentifier != (int)WeaponNewController.Event.Hit || health <= 0)
            return;
        var shot = (WeaponNewControllerAttackInfo)dataArray[0]!;
        var statistics = StatisticsDataManager.Instance.battleSceneStatistics;
        if (shot.IsCritical)
            statistics.SetCriticalCount(1);
        if (shot.penetration && shot.remainingPenetrationCount == shot.initialPenetrationCount - 1)
            statistics.SetPenetratedCount(1);

        Attacked(shot.damage, shot.knockbackPower);
        damageReservedTotal -= shot.damage;
        ZombieSounds.PlayHit(attribute);
        if (health > 0)
            return;
        bCriticalDead = shot.IsCritical;
        ZombieSounds.PlayDeath(attribute);
    }

    /// <summary>A hit that kills or crosses a health step pushes it back; any other only shows its health bar.</summary>
    public void Attacked(double damage, float knockbackPower)
    {
        var crossesStep = HealthStep(health) != HealthStep(health - damage);
        if (health > 0)
            LoseHealth(damage);
        if (damage > 0)
            GameSaveDataManager.Instance.gnb_battleSceneDamage.Add(damage);

        if (crossesStep || health <= 0)
        {
            knockbackInfoController.Add(knockbackPower, KnockbackTime);
            State_Set(State.Attacked);
        }
        else
            HPBar_Show();
    }

    /// <summary>Drops its enzyme, once.</summary>
    public void GenerateReward()
    {
        if (!hasReward)
            return;
        hasReward = false;

        var category = attribute.IsBoss
            ? ImplantCategory.EnzymeAcquireAmount_GetByZombieBoss
            : ImplantCategory.EnzymeAcquireAmount_GetByZombieNormal;
        var implant = GameSaveDataManager.Instance.gnb_implant.Value(category);
        var multiplier = KPCurrencyEffect.GetIncreaseEnzymeMutiply() * (1 + implant);
        var count = attribute.zombieType switch
        {
            ZombieAttribute.ZombieType.Boss => Chance.Range(10, 16),
            ZombieAttribute.ZombieType.MiddleBoss => Chance.Range(6, 11),
            _ => bCriticalDead ? 2 : 1,
        };
        var share = (float)(multiplier * attribute.rewardEnzymeValue / count);
        var position = Transform.Position + Vector3.UnitY * (attribute.IsBoss ? 0 : DropHeight);
        var pickups = KPSceneHelper.Director.coinManager;
        for (var i = 0; i < count; i++)
            pickups.Enzyme_GenerateWithPopping(position, share, attribute.rewardEnzymeExponent, moveHorizontal: true);
    }

    void LoseHealth(double damage)
    {
        var loss = Math.Min(damage, health);
        if (damage >= health)
            health = 0;
        Delegator?.Invoke(this, Event.HealthChanged, -loss);
        health = health - damage < 1 ? 0 : health - damage;
    }

    /// <summary>
    /// The place of a health among the steps at which it is pushed back: the first step below it, or past the last. The
    /// look gives a step's size in percent, which the content check keeps above 0.
    /// </summary>
    int HealthStep(double atHealth)
    {
        var percentPerStep = attribute.grapihcRecord.knockBackCoefficient;
        var total = attribute.TotalHealth();
        var step = 0;
        var percent = 100f;
        do
        {
            percent -= percentPerStep;
            if (total * (percent / 100) < atHealth)
                return step;
            step++;
        } while (percent >= 0);
        return step;
    }
}
