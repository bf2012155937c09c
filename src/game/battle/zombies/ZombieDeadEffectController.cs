namespace VornZededoz.Battle;

/// <summary>Destroys its object once the particles on it have played out.</summary>
public sealed class ZombieDeadEffectController : CvBehaviourObject
{
    protected override void OnUpdate()
    {
        if (SceneObject.GetInChildren<ParticleSystem>() is not { IsPlaying: true })
            SceneObject.Destroy();
    }
}
