/*
 * Gathers the sprites once at set-up, then writes one alpha to them all; sprites added to the
 * hierarchy later are not faded.
 */
namespace VornZededoz.Battle;

/// <summary>Fades every sprite of a hierarchy. The first opacity shows at once, before the group starts.</summary>
public sealed class EffectCapsuleActionChangeOpacity : EffectCapsuleAction
{
    readonly List<SpriteRenderer> spriteRendererList = [];
    float opacityBegin;
    float opacityEnd;

    public void Initialize(float playTime, Transform target, float begin, float end)
    {
        (opacityBegin, opacityEnd) = (begin, end);
        // Recycling leaves this list filled, so a reused action would otherwise fade its former
        // sprites too.
        spriteRendererList.Clear();
        target.SceneObject.CollectInChildren(spriteRendererList);
        Prepare(playTime, target);
        OnBegin();
    }

    public override void OnBegin() => Apply(opacityBegin);

    public override void OnUpdate() => Apply(float.Lerp(opacityBegin, opacityEnd, PlayRate));

    public override void OnEnd() => Apply(opacityEnd);

    /// <summary>
    /// Replaces each sprite's own alpha instead of scaling it: from 0.8 to 0, a quarter through,
    /// all stand at 0.6.
    /// </summary>
    void Apply(float opacity)
    {
        foreach (var renderer in spriteRendererList)
            renderer.Color = renderer.Color.WithAlpha(opacity);
    }
}
