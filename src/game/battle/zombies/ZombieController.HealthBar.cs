/*
 * Drives the small health bar from a single countdown. HPBar_Find picks up the bar's parts when
 * the body wakes, and HPBar_Initialize lays them out for each new look. HPBar_Show restarts the
 * countdown, and HPBar_Update then spends it frame by frame, setting the fade and the filled share
 * until the bar is hidden.
 */
namespace VornZededoz.Battle;

// The bar over its head, which shows for a moment after each hit.
public sealed partial class ZombieController
{
    const float BarShowTime = 1.2f;
    const float BarFadeTime = 0.5f;
    static readonly Color NormalBarColor = Color.Bytes(0, 210, 65);
    static readonly Color BossBarColor = Color.Bytes(240, 40, 0);

    Transform hpBarTransform = null!;
    SpriteRenderer hpBarBackgroundSpriteRenderer = null!;
    SpriteRenderer hpBarForegroundSpriteRenderer = null!;
    float hpBarRemainingShowTime;

    /// <summary>
    /// Needs the attribute and factoryInfo in place, which is why WearLook stores the look before
    /// calling this.
    /// </summary>
    public void HPBar_Initialize()
    {
        var look = factoryInfo!;
        if (attribute.IsBoss)
            Place(hpBarTransform, look.hpBarLocalPositionBoss, look.hpBarLocalScaleBoss);
        else
            Place(hpBarTransform, look.hpBarLocalPositionNormal, look.hpBarLocalScaleNormal);
        hpBarBackgroundSpriteRenderer.Color = Color.White;
        hpBarForegroundSpriteRenderer.Color = attribute.IsBoss ? BossBarColor : NormalBarColor;
        CvShaderClipRectangle.SetMaterial(hpBarForegroundSpriteRenderer);
        hpBarTransform.SceneObject.SetActive(false);
    }

    public void HPBar_Show()
    {
        hpBarRemainingShowTime = BarShowTime;
        hpBarTransform.SceneObject.SetActive(true);
    }

    /// <summary>In world units.</summary>
    public float HPBar_Height() => hpBarBackgroundSpriteRenderer.Bounds.Height;

    public Vector2 HPBar_Position() => hpBarTransform.Position.XY;

    void HPBar_Find()
    {
        var bar = SceneObject.FindChild("HpBar")!;
        hpBarTransform = bar.Transform;
        hpBarBackgroundSpriteRenderer = bar.FindChild("Background")!.Require<SpriteRenderer>();
        hpBarForegroundSpriteRenderer = bar.FindChild("Foreground")!.Require<SpriteRenderer>();
    }

    void HPBar_Update(float deltaTime)
    {
        if (hpBarRemainingShowTime <= 0)
            return;
        hpBarRemainingShowTime -= deltaTime;
        // Stays above 1 until the last 0.5 seconds, then falls to 0: with 0.25 seconds left it is
        // 0.5.
        var alpha = hpBarRemainingShowTime / BarFadeTime;
        if (alpha <= 0)
        {
            hpBarTransform.SceneObject.SetActive(false);
            return;
        }
        HPBar_Fade(alpha);
        var fill = (float)(health / attribute.TotalHealth());
        CvShaderClipRectangle.SetClipRectangle(hpBarForegroundSpriteRenderer, 0, 0, fill, 1);
    }

    void HPBar_Fade(float alpha)
    {
        hpBarBackgroundSpriteRenderer.Color = Color.White.WithAlpha(alpha);
        // Changes the alpha alone, so the boss or normal colour set at initialization survives the
        // fade.
        hpBarForegroundSpriteRenderer.Color = hpBarForegroundSpriteRenderer.Color.WithAlpha(alpha);
    }
}
