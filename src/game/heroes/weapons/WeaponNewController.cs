using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>What the five weapons share: aim, magazine, damage and hits. A weapon acts only when its hero or a capsule calls.</summary>
public abstract partial class WeaponNewController : Component
{
    /// <summary>A shot lands within this distance of a zombie's middle, on each axis.</summary>
    const float AimScatter = 0.3f;

    /// <summary>What a weapon's capsules report. <see cref="Hit"/> goes to the zombie, the others to the weapon.</summary>
    public enum Event
    {
        FireEffectFinished,
        BulletEffectFinished,
        TargetEffectFinished,
        Hit,
    }

    public HeroController heroController { get; private set; } = null!;
    public ZombieManager zombieManager { get; private set; } = null!;
    public int remainingBulletCount { get; private set; }

    /// <summary>A continuous weapon's beam is running.</summary>
    public bool firing { get; set; }

    /// <summary>The source of the last shot.</summary>
    public Source attackSource { get; protected set; }

    public WeaponEffectManager weaponEffectManager => heroController.heroManager.weaponeEffectManager;

    protected HeroScriptData.Identifier Hero => heroController.scriptData.identifier;

    protected HeroDataTableDefinitionRecord Definition => heroController.scriptData.definitionRecord;

    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;

    public static T Generate<T>(HeroController hero, ZombieManager zombies)
        where T : WeaponNewController, new() =>
        new SceneObject(typeof(T).Name).Add(new T { heroController = hero, zombieManager = zombies });

    public static Vector2 GetRandomHitPosition(float minX, float maxX, float minY, float maxY) =>
        new(Chance.Range(minX, maxX), Chance.Range(minY, maxY));

    public abstract void Fire(Source source, ZombieController target);

    /// <summary>A shot at nothing, for a hero who answers every tap.</summary>
    public virtual void FireNullTarget(Vector2 targetPosition) { }

    public virtual void StopTappingAttack() { }

    public virtual void OnNextWave() { }

    public virtual bool AttackRangeExists() => false;

    /// <summary>Only zombies below this height, in screen pixels, are targets. Negative for no limit.</summary>
    public virtual float AttackRangeY() => -1;

    /// <summary>The nearest zombie that the shots in flight will not kill, or else the nearest of all.</summary>
    public ZombieController? NextTarget()
    {
        zombieManager.SortByDistanceToObject(heroController.PositionInMainCamera());
        return FirstInRange(static zombie => zombie.AttackPossible())
            ?? FirstInRange(static zombie => zombie.AttackImpossibleBecauseOfReservedDamage());
    }

    public void BulletReload()
    {
        var extraShare = Board.GetValue([
            HeroSkill.Type.Item_IncreaseMaxBullet_Level1,
            HeroSkill.Type.Item_IncreaseMaxBullet_Level2,
            HeroSkill.Type.Item_IncreaseMaxBullet_Level3,
        ]);
        remainingBulletCount = (int)((extraShare + 1) * Definition.bulletAmount);
        StopTappingAttack();
    }

    public void BulletUsed() => remainingBulletCount = Math.Max(remainingBulletCount - 1, 0);

    /// <summary>Turns the hero to some point on the zombie, and gives that point's offset.</summary>
    protected Vector2 TakeAim(ZombieController target)
    {
        var offset = GetRandomHitPosition(-AimScatter, AimScatter, -AimScatter, AimScatter);
        heroController.LookAt(target.Transform.Position.XY + offset);
        return offset;
    }

    ZombieController? FirstInRange(Predicate<ZombieController> qualifies)
    {
        var limit = AttackRangeY();
        foreach (var zombie in zombieManager.totalZombieControllerList)
        {
            if (qualifies(zombie) && (limit < 0 || zombie.Transform.Position.XY.ToScreenCoordinatePosition().Y < limit))
                return zombie;
        }
        return null;
    }
}
