/*
 * Compares a particle system's playing state on each update with the state taken in Initialize,
 * and calls the receiver when the two differ. That call is followed by setting eventTriggered,
 * which makes InfinityPlayTime false and so ends the open-ended wait.
 */
namespace VornZededoz.Battle;

/// <summary>Hears that a watched particle system has started or stopped. It may hear it twice.</summary>
public interface EffectCapsuleActionWatchParticleSystemPlayStateEventHandler
{
    void EffectCapsuleActionWatchParticleSystemPlayStateEventHandler_StateChanged(
        EffectCapsule sender,
        SceneObject rootSceneObject,
        ParticleSystem particleSystem
    );
}

/// <summary>Holds its group open until a particle system starts or stops playing, and reports that.</summary>
public sealed class EffectCapsuleActionWatchParticleSystemPlayState : EffectCapsuleAction
{
    SceneObject rootSceneObjectOfParticleSystem = null!;
    EffectCapsuleActionWatchParticleSystemPlayStateEventHandler eventHandlerOfReceiver = null!;
    ParticleSystem target = null!;
    /// <summary>
    /// Taken once in Initialize and not renewed after a change, so a further OnUpdate reports again
    /// while the state still differs.
    /// </summary>
    bool lastPlayState;
    bool eventTriggered;

    public void Initialize(
        SceneObject root,
        EffectCapsuleActionWatchParticleSystemPlayStateEventHandler receiver,
        ParticleSystem system
    )
    {
        (rootSceneObjectOfParticleSystem, eventHandlerOfReceiver, target) = (root, receiver, system);
        (lastPlayState, eventTriggered) = (system.IsPlaying, false);
        // The play time is 0 because the length is not known beforehand; InfinityPlayTime does the
        // holding instead.
        Prepare(0, root.Transform, system.Transform);
    }

    public override bool InfinityPlayTime() => !eventTriggered;

    public override void OnUpdate()
    {
        if (target.IsPlaying == lastPlayState)
            return;
        eventHandlerOfReceiver.EffectCapsuleActionWatchParticleSystemPlayStateEventHandler_StateChanged(
            owner.owner,
            rootSceneObjectOfParticleSystem,
            target
        );
        eventTriggered = true;
    }
}
