/*
 * Builds what appears around a hero for a skill: the ready button, the aura, the reset swirl, the
 * countdown digits and the bomb's explosion. The ready, aura and reset effects go through AtHero,
 * which scales them and puts them in the hero camera's view, while Part sorts their pieces before
 * or behind the hero. Animations are clips whose key times are fractions of the clip's length, not
 * seconds.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Heroes;

/// <summary>What a skill shows at its hero while it is ready, in use and cooling down.</summary>
static class SkillLayouts
{
    /// <summary>
    /// Must match the node names in Ready, where the icon is a child of the badge and starts
    /// without a sprite.
    /// </summary>
    public const string BadgeIconPath = "Badge/Icon";

    const int BehindHero = -5;
    const int BeforeHero = 5;

    public static SceneObject TimerPanel()
    {
        // Scale and height are divided by the panel's scale, so at that scale the digits come out
        // at size 1, raised by 0.2.
        var digits = Kit.StringPanel(SpriteFont.Counter, onCanvas: false);
        (digits.spriteSortingLayer, digits.spriteSortingOrder) = (BattleLayers.Hero, BeforeHero + 1);
        // Lifted clear of the readouts along the bottom of the screen.
        var digitsNode = Node("Digits").Scaled(1 / SkillTimerPanel.Scale).With(digits);
        return Node("SkillCoolTimePanel", digitsNode.At(0, 0.2f / SkillTimerPanel.Scale))
            .With(new SkillTimerPanel { Digits = digits });
    }

    /// <summary>A ring of light with the skill's icon hopping on it, like a button, inside the touch area.</summary>
    [Template(HeroSkill.ReadyTemplate)]
    static SceneObject Ready()
    {
        // In a loop of 1.1 seconds the badge peaks at 0.2, which is 0.22 seconds in, lands at 0.44
        // and gives a small second hop, while the halo spreads and fades out by 0.66.
        var pulse = new KeyframeClip(
            1.1f,
            Track.Scale("Ring", [(0, 0.8f), (0.5f, 0.92f), (1, 0.8f)]),
            Track.Y("Badge", [(0, 0), (0.2f, 0.09f), (0.4f, 0), (0.5f, 0.025f), (0.6f, 0)]),
            Track.Scale("Badge", [(0, 0.72f), (0.2f, 0.8f), (0.4f, 0.72f)]),
            Track.Scale("Badge/Halo", [(0, 1), (0.6f, 1.5f)]),
            Track.Alpha("Badge/Halo", [(0, 0), (0.1f, 0.9f), (0.6f, 0)])
        )
        {
            Loops = true,
        };
        // Ends with the ring at 0.8 and the badge at 0.72, the values Pulse starts from, so that
        // the change of clip does not jump. Alter both clips together.
        var arrival = new KeyframeClip(
            0.3f,
            Track.Scale("Ring", [(0, 1.5f), (1, 0.8f)]),
            Track.Scale("Badge", [(0, 0), (0.65f, 1), (1, 0.72f)])
        );
        var glow = Sprite.Load("effect_glow");
        return AtHero(
                HeroSkill.ReadyTemplate,
                Part("Ring", Sprite.Load("skill_ready_ring"), BehindHero),
                Node(
                    "Badge",
                    Part("Halo", glow, BeforeHero, Palette.Highlight),
                    Part("Rim", glow, BeforeHero + 1, Palette.Sunlight).Scaled(1.12f),
                    Part("Icon", null, BeforeHero + 2)
                )
            )
            .With(new Animator { States = new(new("Arrive", arrival) { Next = "Pulse" }, new("Pulse", pulse)) });
    }

    [Template(HeroSkill.AuraTemplate)]
    static SceneObject Aura() =>
        AtHero(HeroSkill.AuraTemplate, Part("Flames", null, BehindHero))
            .With(new Animator { States = Frames("skill_aura", 4, seconds: 0.4f) with { Loops = true } });

    /// <summary>
    /// Turns one and a half times in 0.9 seconds and fades over the last 40 percent. It plays once,
    /// without a loop.
    /// </summary>
    [Template(HeroSkill.ResetTemplate)]
    static SceneObject Reset() =>
        AtHero(HeroSkill.ResetTemplate, Part("Swirl", Sprite.Load("skill_reset"), BeforeHero).At(0, 0.6f))
            .With(
                new Animator
                {
                    States = new KeyframeClip(
                        0.9f,
                        Track.Angle("Swirl", [(0, 0), (1, -540)]),
                        Track.Scale("Swirl", [(0, 0.3f), (0.4f, 1), (1, 1.25f)]),
                        Track.Alpha("Swirl", [(0.6f, 1), (1, 0)])
                    ),
                }
            );

    /// <summary>
    /// Skips AtHero, so it keeps its own size and stays out of the hero camera's layer. The fade
    /// starts at 0.85 of half a second, about 0.43 seconds in.
    /// </summary>
    [Template(HeroSkillTypeAttackAllTargetsInScreen.BombTemplate)]
    static SceneObject Bomb()
    {
        var explosion = Frames("explosion", 6, seconds: 0.5f);
        var clip = new KeyframeClip(
            explosion.Length,
            Track.Frames("", explosion.Frames),
            Track.Alpha("", [(0.85f, 1), (1, 0)])
        );
        return BattleLayers
            .Drawn(HeroSkillTypeAttackAllTargetsInScreen.BombTemplate, BattleLayers.Effect)
            .With(new Animator { States = clip });
    }

    /// <summary>
    /// Frame files are numbered from 0, so a count of 4 loads skill_aura_0 to skill_aura_3.
    /// </summary>
    static SpriteClip Frames(string name, int count, float seconds) =>
        new(seconds, [.. Enumerable.Range(0, count).Select(frame => Sprite.Load($"{name}_{frame}"))]);

    static SceneObject AtHero(string name, params ReadOnlySpan<SceneObject> parts) =>
        Node(name, parts).Scaled(HeroCamera.NaturalScale).AmongHeroes();

    static SceneObject Part(string name, Sprite? sprite, int order, Color? tint = null)
    {
        var part = BattleLayers.Drawn(name, BattleLayers.Hero, sprite, order);
        part.Require<SpriteRenderer>().Color = tint ?? Color.White;
        return part;
    }
}
