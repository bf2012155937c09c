namespace VornZededoz.Heroes;

// TODO(heroes)
public abstract class WeaponNewController : Component
{
    public enum Event
    {
        FireEffectFinished,
        BulletEffectFinished,
        TargetEffectFinished,
        Hit,
    }

    public static void InitializeMemoryPool() { }

    public double GetDamageNormal() => 0;

    public void DeliverHit(
        ZombieController zombie,
        WeaponNewControllerAttackInfo shot,
        float playTime,
        string template
    ) { }
}
