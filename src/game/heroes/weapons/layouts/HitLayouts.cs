/*
 * Lays out the effects that appear where a shot lands, and the panel for damage numbers. Each
 * template method hands its states to Flipbook, and Burst builds such a state from four frames of
 * art. The ordinary and critical hits also throw sparks, which are a separate particle node beside
 * the picture.
 */
using static VornZededoz.Engine.Layout;
using static VornZededoz.Heroes.WeaponLooks;

namespace VornZededoz.Heroes;

/// <summary>What shows on a zombie that is hit.</summary>
static class HitLayouts
{
    /// <summary>
    /// A piercing hit is drawn one step above this and a critical one two steps, so the rarer mark
    /// stays visible where several overlap.
    /// </summary>
    const int BurstOrder = 20;

    /// <summary>
    /// One template serves four guns, with a state named after each. The machinegun's stands first,
    /// so it is the one that plays unless another is asked for.
    /// </summary>
    [Template(WeaponTemplates.TargetEffectNormalTemplateName)]
    static SceneObject Normal() =>
        Flipbook(
                WeaponTemplates.TargetEffectNormalTemplateName,
                scale: 1,
                BurstOrder,
                [.. new[] { Machinegun, Sniper, Crossbow, Gatling }.Select(look => Burst(look, 0.2f))]
            )
            .Containing(Sparks(count: 4, speed: 4))
            .Tagged(WeaponTemplates.Tag);

    [Template(WeaponTemplates.TargetEffectCriticalTemplateName)]
    static SceneObject Critical() =>
        Flipbook(WeaponTemplates.TargetEffectCriticalTemplateName, scale: 1, BurstOrder + 2, Burst("critical", 0.28f))
            .Containing(Sparks(count: 10, speed: 7));

    [Template(WeaponTemplates.TargetEffectPenetrationTemplateName)]
    static SceneObject Piercing() =>
        Flipbook(
            WeaponTemplates.TargetEffectPenetrationTemplateName,
            scale: 1,
            BurstOrder + 1,
            Burst("piercing", 0.28f)
        );

    [Template(WeaponTemplates.HitFlame)]
    static SceneObject Flame() => Flipbook(WeaponTemplates.HitFlame, scale: 1, BurstOrder, Burst("flame", 0.3f));

    [Template(WeaponTemplates.NumberPanel)]
    static SceneObject NumberPanel()
    {
        // The panel stands in the battle and not on a canvas, and takes its special sprites from
        // the raised hit marks.
        var panel = Kit.StringPanel(SpriteFont.Damage, onCanvas: false);
        panel.specialSpriteArray = SpriteFont.RaisedHitMarks;
        return Node(WeaponTemplates.NumberPanel).With(panel);
    }

    /// <summary>
    /// The look names both the state and the art: "critical" loads hit_critical_0 to
    /// hit_critical_3.
    /// </summary>
    static AnimationState Burst(string look, float seconds) => Flicker(look, $"hit_{look}", frameCount: 4, seconds);

    /// <summary>
    /// Speeds spread from half the given value up to all of it, so 7 gives sparks between 3.5 and
    /// 7.
    /// </summary>
    static SceneObject Sparks(int count, float speed) =>
        Particles(
            "Sparks",
            BurstOrder,
            new()
            {
                Sprite = Sprite.Load("particle_spark"),
                Burst = count,
                Radius = 0.12f,
                Speed = (speed / 2, speed),
                Drag = 5,
                Gravity = new(0, -5),
                Lifetime = (0.18f, 0.28f),
                Size = (0.06f, 0.1f),
                FacesMotion = true,
            }
        );
}
