using static VornZededoz.Engine.Layout;

namespace VornZededoz.Battle;

/// <summary>The play scene: where each manager and each piece of the interface hangs.</summary>
static class PlayLayout
{
    [Scene(SceneNames.Play)]
    static SceneObject[] Play()
    {
        var director = new ScenePlayManager();
        return
        [
            MainCamera(),
            // TODO(heroes): the camera tagged "HeroCamera".

            Director(director),
            Interface(director),
        ];
    }

    static SceneObject MainCamera() =>
        Node("Main Camera").At(0, 0, -10).Tagged(Camera.MainTag).With(new Camera { SortingLayers = BattleLayers.All });

    static SceneObject Director(ScenePlayManager director) =>
        Node("Scene")
            .Tagged(KPSceneHelper.DirectorTag)
            .With(director)
            .Containing(
                ZombieLayouts.Manager(),
                PickupLayouts.Manager(),
                // TODO(heroes): the roster.
                Node("HeroManager"),
                // TODO(heroes): the skill icon strip.
                Node("SkillIconManager")
            );

    /// <summary>Back to front.</summary>
    static SceneObject Interface(ScenePlayManager director) =>
        PlayCanvas.Lay(
            battle:
            [
                Placeholder("FeverMode"),
                Placeholder("ZombieWaveInfo"),
                Placeholder("InfoBottom"),
                Placeholder("DynamicMessages"),
            ],
            screens:
            [
                // TODO(screens): the screens.
            ],
            bar:
            [
                Placeholder("IconBackground"),
                // TODO(screens): the navigation bar.
                Placeholder("GMB"),
            ]
        );

    static SceneObject Placeholder(string name) => SceneObject.Dormant(name, new LayoutRect { Size = default });
}
