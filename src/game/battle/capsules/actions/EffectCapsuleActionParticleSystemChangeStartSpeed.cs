/*
 * Sets a particle system's start speed on each update to a base plus the distance from one
 * transform to a target, times a multiplier. Both Initialize overloads store the target, as a
 * fixed point or as a transform, before they call Start, because Start hands that transform to
 * Prepare and applies the first speed at once. OnEnd writes back the speed that Start found.
 */
namespace VornZededoz.Battle;

/// <summary>Throws particles the faster the further off a target is, and puts their speed back at the end.</summary>
public sealed class EffectCapsuleActionParticleSystemChangeStartSpeed : EffectCapsuleAction
{
    ParticleSystem particleSystem = null!;
    Transform baseTransform = null!;
    Transform? targetObjectTransform;
    Vector3 targetObjectPosition;
    float originalStartSpeed;
    float speedBase;
    float speedMultiplier;

    public void Initialize(
        float playTime,
        ParticleSystem system,
        Transform from,
        Vector3 target,
        float speed,
        float multiplier
    )
    {
        (targetObjectTransform, targetObjectPosition) = (null, target);
        Start(playTime, system, from, speed, multiplier);
    }

    public void Initialize(
        float playTime,
        ParticleSystem system,
        Transform from,
        Transform target,
        float speed,
        float multiplier
    )
    {
        (targetObjectTransform, targetObjectPosition) = (target, Vector3.Zero);
        Start(playTime, system, from, speed, multiplier);
    }

    public override void OnUpdate()
    {
        var target = targetObjectTransform.IsAlive() ? targetObjectTransform.Position : targetObjectPosition;
        // With a base of 2, a multiplier of 0.5 and a target 10 units away the speed is 2 + 10 *
        // 0.5 = 7.
        particleSystem.StartSpeed = speedBase + Vector3.Distance(target, baseTransform.Position) * speedMultiplier;
    }

    public override void OnEnd() => particleSystem.StartSpeed = originalStartSpeed;

    public override void OnUpdatePause() => particleSystem.Pause();

    public override void OnUpdateResume() => particleSystem.Play();

    void Start(float playTime, ParticleSystem system, Transform from, float speed, float multiplier)
    {
        (particleSystem, baseTransform, speedBase, speedMultiplier) = (system, from, speed, multiplier);
        // Must be read before OnUpdate below overwrites it, or OnEnd would restore a computed
        // speed.
        originalStartSpeed = system.StartSpeed;
        Prepare(playTime, from, targetObjectTransform);
        OnUpdate();
    }
}
