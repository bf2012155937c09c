/*
 * Pausing collects the components of each kind, drops those already still and stops the rest, so
 * each list holds just what resuming has to start again. Pause and resume must alternate, as
 * CvBehaviourObject.UpdateValid ensures by ignoring a repeated state. A second pause in a row
 * would find everything still and leave the lists empty, so the resume would release nothing.
 */
namespace VornZededoz.Foundation;

/// <summary>Freezes a hierarchy's animators, bodies and particles, and later releases exactly those that it froze.</summary>
public sealed class CvObjectPauseProcessor(SceneObject sceneObject)
{
    readonly List<Animator> animators = [];
    readonly List<RigidBody> bodies = [];
    readonly List<ParticleSystem> particleSystems = [];

    public void OnUpdatePause()
    {
        Freeze(animators, static animator => !animator.IsEnabled, static animator => animator.IsEnabled = false);
        Freeze(bodies, static body => body.IsKinematic, static body => body.IsKinematic = true);
        Freeze(particleSystems, static particles => !particles.IsPlaying, static particles => particles.Pause());
    }

    public void OnUpdateResume()
    {
        Release(animators, static animator => animator.IsEnabled = true);
        Release(bodies, static body => body.IsKinematic = false);
        Release(particleSystems, static particles => particles.Play());
    }

    static void Release<T>(List<T> frozen, Action<T> release)
    {
        frozen.ForEach(release);
        frozen.Clear();
    }

    void Freeze<T>(List<T> frozen, Predicate<T> isStill, Action<T> freeze)
        where T : Component
    {
        frozen.Clear();
        sceneObject.CollectInChildren(frozen);
        // A body that was kinematic before the pause leaves the list here, and so stays kinematic
        // after the resume.
        frozen.RemoveAll(isStill);
        frozen.ForEach(freeze);
    }
}
