namespace VornZededoz.Foundation;

/// <summary>In seconds. Here and in the other groups, each cell draws its value between the two ends.</summary>
public sealed record CvParticleSystemEmissionLife(float lifeTimeMin = 1, float lifeTimeMax = 1);

/// <summary>A least total of 0 means no limit.</summary>
public sealed record CvParticleSystemEmissionGenerationCondition(
    float emitTimeIntervalMin = 1,
    float emitTimeIntervalMax = 1,
    int emitCountPerEmissionMin = 1,
    int emitCountPerEmissionMax = 1,
    int emitTotalCountLimitMin = 1,
    int emitTotalCountLimitMax = 1
);

public sealed record CvParticleSystemEmissionTransform
{
    public Vector2 positionMin { get; init; }
    public Vector2 positionMax { get; init; }
    public bool scaleWithFixedAspectRatio { get; init; } = true;
    public Vector2 scaleMin { get; init; } = Vector2.One;
    public Vector2 scaleMax { get; init; } = Vector2.One;
    public Vector3 rotationMin { get; init; }
    public Vector3 rotationMax { get; init; }
}

public sealed record CvParticleSystemEmissionOpacity(float opacityMin = 1, float opacityMax = 1);

/// <summary>Scale and degrees a second.</summary>
public sealed record CvParticleSystemTransformOverLifeTime(
    bool scaleWithFixedAspectRatio = true,
    Vector2 scaleSpeedValueMin = default,
    Vector2 scaleSpeedValueMax = default,
    Vector3 rotationSpeedMin = default,
    Vector3 rotationSpeedMax = default
);

public sealed record CvParticleSystemPhysicsOverLifeTime(
    Vector2 velocityMin = default,
    Vector2 velocityMax = default,
    Vector2 accelerationMin = default,
    Vector2 accelerationMax = default
);

public sealed record CvParticleSystemOpacityOverLifeTime(
    CvParticleSystemOpacityOverLifeTime.ValueType changeOpacityWith = default,
    float opacityChangeValueMin = 0,
    float opacityChangeValueMax = 0
)
{
    public enum ValueType
    {
        /// <summary>The change is for each second.</summary>
        AbsoluteValue,

        /// <summary>The change is spread over the cell's life.</summary>
        Percent,
    }
}
