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
}
