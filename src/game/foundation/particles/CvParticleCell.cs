/*
 * Moves, scales, turns and fades one image until its life runs out. Create places the cell under
 * its system and draws its random values from the system's settings, first the look and then the
 * fate. Each fixed step applies them, and at the end of life the cell only turns inactive; the
 * emitter destroys it later. Later changes to the settings do not reach a living cell, except
 * gravity, which is read from the owner in each step.
 */
namespace VornZededoz.Foundation;

/// <summary>One particle of a <see cref="CvParticleSystem"/>.</summary>
public sealed class CvParticleCell : Component
{
    CvParticleSystem owner = null!;
    float originalLifeTime;
    float lifeTime;
    Vector2 velocity;
    Vector2 acceleration;
    CvParticleSystemOpacityOverLifeTime.ValueType opacityChangeValueType;
    float opacityOriginal;
    float opacityChangeValue;
    Vector3 rotationSpeed;
    Vector2 scaleSpeed;

    public Image image { get; } = new();

    public bool active { get; private set; } = true;

    public static CvParticleCell Create(CvParticleSystem owner)
    {
        var cell = new CvParticleCell { owner = owner };
        SceneObject
            .Dormant(nameof(CvParticleCell), new LayoutRect())
            .With(cell.image, cell)
            .SetParent(owner.SceneObject);
        cell.DrawLook();
        cell.DrawFate();
        return cell;
    }

    /// <summary>
    /// Has to follow the draws in Create, since the Percent fade starts from this alpha and divides
    /// by this life.
    /// </summary>
    protected override void Started() => (originalLifeTime, opacityOriginal) = (lifeTime, image.Alpha);

    protected override void FixedStep()
    {
        if (!active)
            return;
        const float dt = Time.FixedDelta;
        // Stopping at 0 keeps the share of life spent from passing 1. The step that reaches 0
        // still runs to its end, so a Percent fade arrives at its full change.
        lifeTime = Math.Max(lifeTime - dt, 0);
        active = lifeTime > 0;

        // Moves by the velocity from before this step's acceleration, so a cell at rest starts to
        // move one step later.
        Transform.LocalPosition += (velocity * dt).WithZ();
        // Held at zero so that a shrinking image does not turn negative and grow again mirrored.
        Transform.LocalScale = Vector2.Max(Transform.LocalScale.XY + scaleSpeed * dt, Vector2.Zero).WithZ();
        velocity += (acceleration + owner.gravity) * dt;
        // Percent works from the starting alpha: with alpha 1, change -1 and 0.5 of 2 seconds
        // left, it gives 1 - 0.75 = 0.25. AbsoluteValue adds to the present alpha instead.
        image.Alpha =
            opacityChangeValueType == CvParticleSystemOpacityOverLifeTime.ValueType.Percent
                ? opacityOriginal + opacityChangeValue * (1 - lifeTime / originalLifeTime)
                : image.Alpha + opacityChangeValue * dt;
        // The turn starts from the world's angles, so a cell under a turned system also takes on the system's turn.
        Transform.LocalEulerAngles = Transform.EulerAngles + rotationSpeed * dt;
    }

    static Vector2 Between(Vector2 min, Vector2 max) => new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y));

    static Vector3 Between(Vector3 min, Vector3 max) => new(Between(min.XY, max.XY), Chance.Range(min.Z, max.Z));

    /// <summary>The aspect is that of <paramref name="min"/>, which has none while its x is 0.</summary>
    static Vector2 Between(Vector2 min, Vector2 max, bool fixedAspect)
    {
        // With a fixed aspect only the drawn x counts, and y follows from it: min (1, 2) and a
        // drawn x of 3 give y 6. A min x of 0 skips the division and keeps both axes as drawn, so
        // the default scale speed stays zero.
        var drawn = Between(min, max);
        // Plainly a least x of 0 divides 0 by 0 here, so a default cell's size turns NaN in its first step.
        return fixedAspect && min.X != 0 ? drawn with { Y = min.Y * drawn.X / min.X } : drawn;
    }

    void DrawLook()
    {
        var pose = owner.emissionTransform;
        Transform.LocalPosition = Between(pose.positionMin, pose.positionMax).WithZ();
        Transform.LocalScale = Between(pose.scaleMin, pose.scaleMax, pose.scaleWithFixedAspectRatio).WithZ(1);
        Transform.LocalEulerAngles = Between(pose.rotationMin, pose.rotationMax);
        // An index outside the array, as with an empty one, gives null, and the cell then has no
        // sprite.
        image.Sprite = owner.spriteArray.ElementAtOrDefault(Chance.Range(0, owner.spriteArray.Length));
        image.Alpha = Chance.Range(owner.emissionOpacity.opacityMin, owner.emissionOpacity.opacityMax);
    }

    void DrawFate()
    {
        var (physics, change, fade) = (
            owner.physicsOverLifeTime,
            owner.transformOverLifeTime,
            owner.opacityOverLifeTime
        );
        lifeTime = Chance.Range(owner.emissionLife.lifeTimeMin, owner.emissionLife.lifeTimeMax);
        velocity = Between(physics.velocityMin, physics.velocityMax);
        acceleration = Between(physics.accelerationMin, physics.accelerationMax);
        rotationSpeed = Between(change.rotationSpeedMin, change.rotationSpeedMax);
        scaleSpeed = Between(change.scaleSpeedValueMin, change.scaleSpeedValueMax, change.scaleWithFixedAspectRatio);
        opacityChangeValueType = fade.changeOpacityWith;
        opacityChangeValue = Chance.Range(fade.opacityChangeValueMin, fade.opacityChangeValueMax);
    }
}
