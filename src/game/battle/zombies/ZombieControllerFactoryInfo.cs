namespace VornZededoz.Battle;

/// <summary>The layout of one look, which a pooled zombie body takes on when it spawns.</summary>
public sealed record ZombieControllerFactoryInfo(
    AnimationSet animatorController,
    float moveAnimationSpeed,
    float hitAnimationSpeed,
    Vector2 bodyLocalScale,
    Vector2 shadowLocalPosition,
    Vector2 shadowLocalScale,
    Vector2 hpBarLocalPositionNormal,
    Vector2 hpBarLocalScaleNormal,
    Vector2 hpBarLocalPositionBoss,
    Vector2 hpBarLocalScaleBoss,
    float circleColliderRadius,
    Vector2 circleColliderOffset
);
