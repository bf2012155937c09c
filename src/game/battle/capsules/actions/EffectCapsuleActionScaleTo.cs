/*
 * Sets a transform's local scale between two sizes as PlayRate advances, and writes the exact end
 * size in OnEnd, so the result does not depend on how far the last update got.
 */
namespace VornZededoz.Battle;

/// <summary>Grows or shrinks an object. The first scale shows at once, before the group starts.</summary>
public sealed class EffectCapsuleActionScaleTo : EffectCapsuleAction
{
    Transform transformToControl = null!;
    Vector2 scaleBegin;
    Vector2 scaleEnd;

    public void Initialize(Transform scaled, Vector2 begin, Vector2 end) => Initialize(0, scaled, begin, end);

    public void Initialize(float playTime, Transform scaled, Vector2 begin, Vector2 end)
    {
        (transformToControl, scaleBegin, scaleEnd) = (scaled, begin, end);
        Prepare(playTime, scaled);
        OnBegin();
    }

    public override void OnBegin() => Apply(scaleBegin);

    /// <summary>
    /// From (1, 1) to (3, 2), a PlayRate of 0.5 gives (2, 1.5).
    /// </summary>
    public override void OnUpdate() => Apply(Vector2.Lerp(scaleBegin, scaleEnd, PlayRate));

    public override void OnEnd() => Apply(scaleEnd);

    void Apply(Vector2 scale) => transformToControl.LocalScale = scale.WithZ();
}
