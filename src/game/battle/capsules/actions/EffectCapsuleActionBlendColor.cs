/*
 * Takes the sprite's material at begin, sets a colour by play rate on each step, and puts that
 * material back when the group is left.
 */
namespace VornZededoz.Battle;

/// <summary>Washes a sprite with a changing colour. The sprite must wear the colour-blend material.</summary>
public sealed class EffectCapsuleActionBlendColor : EffectCapsuleAction
{
    Material? shadingObjectOriginalMaterial;
    SpriteRenderer spriteRenderer = null!;
    Color colorBegin;
    Color colorEnd;

    public void Initialize(float playTime, Transform target, SpriteRenderer renderer, Color begin, Color end)
    {
        (spriteRenderer, colorBegin, colorEnd, shadingObjectOriginalMaterial) = (renderer, begin, end, null);
        // Only the target is related, so releasing a renderer that sits on another object does not
        // cancel the capsule.
        Prepare(playTime, target);
    }

    public override void OnBegin() =>
        shadingObjectOriginalMaterial = CvShaderTextureColorBlender.GetMaterial(spriteRenderer);

    public override void OnUpdate() =>
        CvShaderTextureColorBlender.SetBlendingColor(spriteRenderer, Color.Lerp(colorBegin, colorEnd, PlayRate));

    public override void OnEnd() => spriteRenderer.SharedMaterial = shadingObjectOriginalMaterial;
}
