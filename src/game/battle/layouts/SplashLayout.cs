/*
 * Builds a splash scene as a canvas around one logo, sized to its sprite and starting at alpha 0,
 * whose image SplashScene receives as logo1.
 */
namespace VornZededoz.Battle;

static class SplashLayout
{
    [Scene("SplashScene")]
    static SceneObject[] Splash()
    {
        var logo = new Image { Sprite = Sprite.Load("logo"), Alpha = 0 };
        var picture = SceneObject.Dormant("Logo", new LayoutRect { Size = logo.Sprite.Size }).With(logo);
        return
        [
            SceneObject
                .Dormant("Canvas", new LayoutRect())
                .With(new Canvas(), new SplashScene { logo1 = logo })
                .Containing(picture),
        ];
    }
}
