/*
 * Plays one pooled tap effect and returns it to the pool by itself. Waking resets the clock and
 * picks a new tilt and word, each update passes the eased progress to Show, and after
 * TotalPlayTime the object goes back.
 */
namespace VornZededoz.Battle;

/// <summary>The flourish of a tap: a ring that widens and a word that drifts up, both fading.</summary>
public sealed class TapEffectController : CvBehaviourObject, CvObjectMemoryPoolInterface
{
    /// <summary>The name of the pool.</summary>
    public const string Name = "TapEffectController";
    public const float TotalPlayTime = 1;

    const int MaxTilt = 10;

    internal SpriteRenderer spriteFireRenderer = null!;
    internal SpriteRenderer spriteRingRenderer = null!;
    float playTime;

    /// <summary>The word's direction of drift.</summary>
    Vector3 fireMoveTargetPosition;

    public enum Type
    {
        FireAndRing,
        Ring,
        Fire,
    }

    public Transform tapTransform => Transform;

    SceneObject objectSpriteFire => spriteFireRenderer.SceneObject;
    SceneObject objectSpriteRing => spriteRingRenderer.SceneObject;

    /// <summary>
    /// Waking from the pool leaves this choice alone, so a reused effect keeps its last type until
    /// this is called.
    /// </summary>
    public void SetType(Type type)
    {
        objectSpriteFire.SetActive(type != Type.Ring);
        objectSpriteRing.SetActive(type != Type.Fire);
    }

    public void ReturnMemory() => CvObjectMemoryPoolManager.Instance.Return(SceneObject);

    public void AwakeFromObjectMemoryPool()
    {
        playTime = 0;
        var word = spriteFireRenderer.Transform;
        word.LocalAngle = Chance.Range(-MaxTilt, MaxTilt);
        // Taken from the tilt just set, so the word drifts along its own slant.
        fireMoveTargetPosition = CvMath.DirectionVector2D(word.LocalRotation).WithZ();
        spriteFireRenderer.Sprite = TapLayouts.FireWord(LocalizeImage.GetCurLanguage());
        // Undoes the faded, widened look that the last play left behind.
        Show(0);
    }

    protected override void OnUpdate()
    {
        playTime += CvBehaviourObjectManager.deltaTime;
        if (playTime >= TotalPlayTime)
            ReturnMemory();
        else
            Show(CvMath.ProgressWithSin(90, playTime / TotalPlayTime));
    }

    /// <summary>
    /// At 0.5 the ring is 1.5 times its size, the word is halfway along its drift and both are half
    /// transparent.
    /// </summary>
    void Show(float progress)
    {
        spriteFireRenderer.Transform.LocalPosition = fireMoveTargetPosition * progress;
        spriteRingRenderer.Transform.LocalScale = new(1 + progress);
        spriteFireRenderer.Color = spriteRingRenderer.Color = Color.White.WithAlpha(1 - progress);
    }
}
