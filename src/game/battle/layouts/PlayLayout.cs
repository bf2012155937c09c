/*
 * Assembles the play scene from the cameras, the director with its managers, the interface canvas
 * and a few single-purpose nodes. Play creates the director first, because Interface fills in its
 * references to the display parts as it builds them. Director then hangs the same instance on the
 * scene node, above the managers. The finished roots are returned together.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Battle;

/// <summary>The play scene: where each manager and each piece of the interface hangs.</summary>
static class PlayLayout
{
    [Scene(SceneNames.Play)]
    static SceneObject[] Play()
    {
        var director = new ScenePlayManager
        {
            backgroundManagerTemplate = Templates.Get(BackdropLayouts.ManagerTemplate),
        };
        // Built ahead of the list because the wallet below searches the finished canvas for its
        // data controller. The null-forgiving mark there checks nothing: if the canvas held none,
        // the wallet would receive null.
        var canvas = Interface(director);
        return
        [
            MainCamera(),
            HeroLayouts.Camera(),
            Director(director),
            canvas,
            BattleEffectLayouts.Snow(),
            Node("Coupons").With(new KPDeeplinkGiftController()),
            Node("ReviewLead").With(new KPReviewLeadController()),
            Node("Wallet").With(new KPDataSaveManager { dataController = canvas.GetInChildren<UI_DataController>()! }),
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
                HeroLayouts.Roster(),
                SkillIconLayouts.Strip()
            );

    /// <summary>Back to front.</summary>
    static SceneObject Interface(ScenePlayManager director)
    {
        // Held in a local because the canvas and the bar must both get the same screens; a second
        // call would give the bar a different set.
        var screens = MenuLayout.Screens();
        var heroTags = HeroTagLayout.Column().At(-284, 120);
        // Takes one rect per tag in child order, so an index into upgradeHeroTags is also an index
        // into the column's children.
        director.upgradeHeroTags = [.. heroTags.Children.Select(tag => tag.Rect)];
        // The fever overlay comes first in the battle list so that it lies behind the panel, tags,
        // readouts and toasts.
        return PlayCanvas.Lay(
            battle:
            [
                HudLayouts.FeverMode().Into(out director.feverModeController),
                WavePanelLayout.Panel().At(0, 332).Into(out director.zombieHealthBarController),
                Kit.Group(HeroSkill.SkillUIName, default),
                heroTags,
                HudLayouts.Readouts().At(0, -369),
                HudLayouts.Toasts().At(0, 262).Into(out director.dynamicMessageManager),
            ],
            screens,
            bar: [BarLayout.Shelf(), BarLayout.Bar(screens)]
        );
    }
}
