/*
 * Holds the settings of an effect and drives its emitter. FixedStep counts up to startDelay,
 * starts the emitter and updates it from that same step on. When the emitter has run out and
 * looping is set, the delay and the emission begin again.
 */
namespace VornZededoz.Foundation;

/// <summary>Particles that are UI images below its object. They follow the fixed step, not the game speed.</summary>
public sealed class CvParticleSystem : Component
{
    /// <summary>
    /// Times only the wait before emission; the emitter has its own clock.
    /// </summary>
    float playTime;
    bool started;

    /// <summary>
    /// The emitter reads the settings through this reference as it needs them, so they can still be
    /// set after construction.
    /// </summary>
    public CvParticleSystem() => emitter = new(this);

    /// <summary>Seconds of emission; endless at 0 or less.</summary>
    public float duration { get; set; } = 1;

    public bool looping { get; set; }
    public float startDelay { get; set; }
    public Vector2 gravity { get; set; }
    public Sprite[] spriteArray { get; set; } = [];
    public CvParticleSystemEmissionLife emissionLife { get; set; } = new();
    public CvParticleSystemEmissionGenerationCondition emissionGenerationCondition { get; set; } = new();
    public CvParticleSystemEmissionTransform emissionTransform { get; set; } = new();
    public CvParticleSystemEmissionOpacity emissionOpacity { get; set; } = new();
    public CvParticleSystemTransformOverLifeTime transformOverLifeTime { get; set; } = new();
    public CvParticleSystemPhysicsOverLifeTime physicsOverLifeTime { get; set; } = new();
    public CvParticleSystemOpacityOverLifeTime opacityOverLifeTime { get; set; } = new();
    public CvParticleEmitter emitter { get; }

    protected override void Started() => (started, playTime) = (false, 0);

    protected override void FixedStep()
    {
        if (!started && playTime >= startDelay)
        {
            started = true;
            emitter.Start();
        }
        else
        {
            playTime += Time.FixedDelta;
        }

        if (started)
            emitter.OnFixedUpdate();
        if (!emitter.active && looping)
        {
            (started, playTime) = (false, 0);
            // Makes the emitter active at once, which keeps this branch from running again during
            // the delay. It also destroys the cells still alive. No cell is emitted until the
            // delay has passed and the emitter is started again above.
            emitter.Start();
        }
    }
}
