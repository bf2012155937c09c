namespace VornZededoz.Heroes;

/// <summary>The effects that the roster keeps for all of its weapons.</summary>
public sealed class WeaponEffectManager
{
    public TrailEffectManager trailEffectManager { get; private set; } = new();

    public void Initialize() =>
        trailEffectManager = new(useObjectPool: true, objectPoolCapacity: 10, preloadObjectCount: 5);

    public void OnUpdate() => trailEffectManager.OnUpdate();
}
