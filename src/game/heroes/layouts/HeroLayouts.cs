/*
 * Assembles the hero camera, the five hero templates and their shadow in code. Roster builds each
 * hero through Hero, which joins a rig, a controller and an animation set, and gives them to the
 * HeroManager with the shadow and timer templates. Whatever the hero camera must see passes
 * through AmongHeroes, which moves it to that camera's layer.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Heroes;

/// <summary>The heroes, their roster and their camera.</summary>
static class HeroLayouts
{
    public static SceneObject Camera()
    {
        // The mask is a bit set: layer 1 gives 1 << 1 = 2, so this camera sees that layer and no
        // other.
        var camera = new Camera
        {
            IsOrthographic = false,
            FieldOfView = 55,
            Layers = 1 << HeroCamera.Layer,
        };
        var node = Node("Hero Camera").At(-0.2292529f, -0.5393255f, -0.2606888f).Tagged(HeroCamera.Tag).With(camera);
        node.Transform.EulerAngles = new(26, 0, 0);
        return node;
    }

    public static SceneObject Roster() =>
        Node("HeroManager")
            .With(
                new HeroManager
                {
                    heroTemplateList =
                    [
                        Hero(HeroScriptData.Identifier.Jason, Rig.Load("hero_jason")),
                        Hero(HeroScriptData.Identifier.Amy, Rig.Load("hero_amy")),
                        Hero(HeroScriptData.Identifier.Kurt, Rig.Load("hero_kurt")),
                        Hero(HeroScriptData.Identifier.Ed, Rig.Load("hero_ed")),
                        Hero(HeroScriptData.Identifier.Larry, Rig.Load("hero_larry")),
                    ],
                    shadowTemplate = Shadow(),
                    skillCoolTimePanelTemplate = SkillLayouts.TimerPanel(),
                    weaponDamageNumberColorList = WeaponNewController.NumberColors,
                }
            );

    /// <summary>Puts a hierarchy into the hero camera's view.</summary>
    public static SceneObject AmongHeroes(this SceneObject root)
    {
        // Layers are set node by node, so call this once the hierarchy is complete; children
        // attached later keep their own layer.
        foreach (var node in root.SelfAndDescendants())
            node.Layer = HeroCamera.Layer;
        return root;
    }

    static SceneObject Hero(HeroScriptData.Identifier identifier, Rig rig)
    {
        rig.Preload();
        var hero = new HeroController
        {
            scriptData = new(),
            figure = new(),
            animator = new() { States = Animations(rig, HeroScriptData.DefinitionOf(identifier).reloadingTime) },
        };
        // The animator and figure placed here are the very instances the controller holds, so what
        // it plays and aims shows on this node.
        var figure = Node("Figure")
            .Scaled(HeroCamera.NaturalScale)
            .With(new RigRenderer { Rig = rig, SortingLayer = BattleLayers.Hero })
            .With(hero.animator, hero.figure, new HeroAnimationHandler());
        // The controller finds its model by this name, so the node must carry ModelName.
        return Node($"Hero {identifier}", Node(HeroController.ModelName, figure).With(hero.scriptData))
            .With(hero)
            .AmongHeroes();
    }

    /// <summary>
    /// The reload clip is stretched to the hero's reloading time, so that motion and reload end
    /// together. A time of zero or less keeps the rig's own length.
    /// </summary>
    static AnimationSet Animations(Rig rig, float reloadSeconds)
    {
        var reload = rig.Live("reload");
        return new(
            new(HeroController.IdleAnimation, rig.Live("idle")),
            new(HeroController.AttackAnimation, rig.Live("fire")),
            new(HeroController.ReloadAnimation, reloadSeconds > 0 ? reload with { Length = reloadSeconds } : reload)
        );
    }

    /// <summary>
    /// Dividing by ShadowScale lets a root scaled by that factor show the blot at NaturalScale.
    /// Order -10 keeps it behind the skill effects at -5.
    /// </summary>
    static SceneObject Shadow() =>
        Node(
                "Hero Shadow",
                BattleLayers
                    .Drawn("Blot", BattleLayers.Hero, Sprite.Load("hero_shadow"), order: -10)
                    .Scaled(HeroCamera.NaturalScale / HeroManager.ShadowScale)
            )
            .AmongHeroes();
}
