namespace VornZededoz.Battle;

/// <summary>Ties a capsule to an emitter and its target for a time. It records velocities and applies none.</summary>
public sealed class EffectCapsuleActionEmitterVelocityToTransform : EffectCapsuleAction
{
    public bool resetParticles { get; private set; }
    public Vector3 velocityBase { get; private set; }
    public Vector3 velocityMultiplier { get; private set; }

    public void Initialize(
        float playTime,
        bool reset,
        Transform baseTransform,
        Transform targetObjectTransform,
        Vector3 velocity,
        Vector3 multiplier
    )
    {
        (resetParticles, velocityBase, velocityMultiplier) = (reset, velocity, multiplier);
        Prepare(playTime, baseTransform, targetObjectTransform);
    }
}
