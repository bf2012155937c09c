/*
 * Builds the splash, loading and data reload scenes. Where a controller drives a picture, it is
 * created first, receives the picture through Into, and is then attached to its node. Loading also
 * gathers the templates for pickups, taps, zombies, dust and the boss warning into its manager.
 * Loading and ReloadData share the title picture, while the splash and loading scenes share the
 * plain camera.
 */
using static VornZededoz.Engine.Layout;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Battle;

/// <summary>The scenes that lead into the battle.</summary>
static class StartupLayouts
{
    [Scene(SceneNames.Splash)]
    static SceneObject[] Splash()
    {
        // Created before the canvas because Into writes logo1 while the canvas is laid out. The
        // logo starts at alpha 0 and stays unseen until that is raised.
        var splash = new SplashScene();
        return
        [
            ScreenCanvas(
                    "Canvas",
                    Picture("Logo", Sprite.Load("logo"), tint: Color.White.WithAlpha(0)).Into(out splash.logo1)
                )
                .With(splash),
            MainCamera(),
            // The attribution rides with analytics, which outlives the scenes, so it hears every return.
            Node("Analytics").With(new AnalyticsManager(), new AttributionManager()),
            Node("Publisher").With(new NativSDK()),
        ];
    }

    [Scene(SceneNames.Loading)]
    static SceneObject[] Loading()
    {
        // Most templates are fetched by the same constant that registers them, so a rename carries
        // through. "BossWarning" is a bare string and has to be changed by hand along with its
        // template.
        var manager = new SceneLoadingManager
        {
            tutorialInfo = new(fontForTutorial: null, Sprite.Load("picture_finger")),
            dynamicCoinInfoMemoryInfo = new(Templates.Get(PickupLayouts.Template), PickupLayouts.Sprites),
            tapEffectMemoryInfo = new(Templates.Get(TapLayouts.Template)),
            zombieMemoryInfo = new(
                Templates.Get(ZombieMemoryPoolManagerNew.ZombieObjectName),
                Templates.Get(ZombieMemoryPoolManagerNew.ZombieDustObjectName)
            ),
            bossWarningInfo = new(Templates.Get("BossWarning")),
        };
        return
        [
            MainCamera(),
            TitlePicture()
                .Containing(
                    Icon(CurrencyLook.Enzyme.Icon, at: (0, -440), size: 52).Into(out manager.loadingImageObject)
                ),
            Node("SceneLoadingManager").With(manager, new KPLoginProcess()),
        ];
    }

    [Scene(SceneNames.ReloadData)]
    static SceneObject[] ReloadData() => [TitlePicture().With(new SceneDataAsync())];

    static SceneObject MainCamera() =>
        Node("Main Camera").At(0, 0, -10).Tagged(Camera.MainTag).With(new Camera { Background = Palette.Well });

    /// <summary>
    /// Makes a new canvas on each call, so the loading icon that Loading adds does not appear in
    /// ReloadData.
    /// </summary>
    static SceneObject TitlePicture() =>
        ScreenCanvas(
                "Canvas",
                Picture("Backdrop", Sprite.Load("loading_backdrop")),
                Picture("Logo", Sprite.Load("logo"), at: (0, 301))
            )
            .With(new PassingArt());
}
