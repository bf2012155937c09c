namespace VornZededoz.Battle;

/// <summary>Fades the logo in and then goes on to loading.</summary>
public sealed class SplashScene : Component
{
    const float FadeSeconds = 1;

    /// <summary>The folders that the first battle frame draws from.</summary>
    static readonly string[] commonArt = ["ui", "hud", "effects", "icons", "heroes"];

    public Graphic logo1 = null!;

    protected override void Started()
    {
        StartTween(FadeSeconds, alpha => logo1.Alpha = alpha).Then(() => Scenes.Load(SceneNames.Loading));
        // Plainly art is rasterised where first drawn: the loading screen, the first battle frame and first hit stall.
        SpriteFont.Damage.Preload();
        Sprite.Preload(Sprite.Load("loading_backdrop"));
        Sprite.Preload(commonArt.SelectMany(Sprite.LoadFolder));
    }
}
