namespace VornZededoz.Battle;

/// <summary>Fades the logo in and then goes on to loading.</summary>
public sealed class SplashScene : Component
{
    const float FadeSeconds = 1;

    public Graphic logo1 = null!;

    protected override void Started() =>
        StartTween(FadeSeconds, alpha => logo1.Alpha = alpha).Then(() => Scenes.Load(SceneNames.Loading));
}
