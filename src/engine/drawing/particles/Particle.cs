namespace VornZededoz.Engine;

/// <summary>A particle as it was born. Its flight follows from its age, so only drawing has to work it out.</summary>
readonly record struct Particle(
    double Birth,
    float Lifetime,
    Vector3 Origin,
    Vector2 Velocity,
    float Size,
    float Angle,
    float Spin,
    Color Color
)
{
    public double Death => Birth + Lifetime;

    public Vector3 PositionAt(float age, ParticleEffect effect)
    {
        var coasted = effect.Drag > 0 ? (1 - MathF.Exp(-effect.Drag * age)) / effect.Drag : age;
        return Origin + (Velocity * coasted + effect.Gravity * (age * age / 2)).WithZ();
    }

    /// <summary>In radians.</summary>
    public float AngleAt(float age, ParticleEffect effect)
    {
        var angle = float.DegreesToRadians(Angle + Spin * age);
        if (!effect.FacesMotion)
            return angle;
        var velocity = Velocity * MathF.Exp(-effect.Drag * age) + effect.Gravity * age;
        return angle + MathF.Atan2(-velocity.X, velocity.Y);
    }
}
