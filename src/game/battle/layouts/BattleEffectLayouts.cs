/*
 * Builds the snowfall, the boss warning and the blast of the kill-all item. The warning and the
 * blast each join a tree of nodes to one keyframe clip, whose tracks find the nodes by path, such
 * as Band/Above, so names must change in both places. Key times are fractions of the clip's
 * length. The blast takes its length and its moment of impact from ItemEraserController, which
 * keeps the picture in step with the damage.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Battle;

/// <summary>The effects that cover the whole battlefield.</summary>
static class BattleEffectLayouts
{
    const float WarningSeconds = 2.2f;

    /// <summary>In units: a whole number of the stripes' periods.</summary>
    const float StripeTravel = 1.28f;

    static readonly Lettering warningLetters = new(
        58,
        new(Color.White, TextStyle.Banner.Outlines) { BottomColor = Palette.Sunlight }
    );

    /// <summary>
    /// Many small, slow flakes and a few large, fast ones give an impression of depth. With a
    /// lifetime of 8 seconds, about 14 × 8 + 3 × 8 = 136 are in the air at once.
    /// </summary>
    public static SceneObject Snow() =>
        Node(
                "ChristmasSnow",
                Flakes("particle_snow", rate: 14, size: (0.06f, 0.12f), speed: (0.9f, 1.3f)),
                Flakes("particle_snowflake", rate: 3, size: (0.16f, 0.26f), speed: (1.4f, 1.9f))
            )
            .At(0, 5)
            .With(new ChristmasSnowEffect(), new CvBehaviourObject());

    [Template("BossWarning")]
    static SceneObject BossWarning()
    {
        // Three dips to 0.3, with 0.15 × 2.2 = 0.33 seconds between keys. The signs are back at
        // full strength by 0.9, just before the band starts to close at 0.92.
        Curve blink = [(0, 1), (0.15f, 0.3f), (0.3f, 1), (0.45f, 0.3f), (0.6f, 1), (0.75f, 0.3f), (0.9f, 1)];
        // The two keys at 0.5 throw the stripes back by one StripeTravel, from 0.64 to -0.64. As
        // that is a whole number of periods the jump cannot be seen, and the stripes seem to run
        // on.
        Curve forwards =
        [
            (0, -StripeTravel / 2),
            (0.5f, StripeTravel / 2),
            (0.5f, -StripeTravel / 2),
            (1, StripeTravel / 2),
        ];
        // The mirror image of the curve above, so that the lower stripes run against the upper
        // ones.
        Curve backwards =
        [
            (0, StripeTravel / 2),
            (0.5f, -StripeTravel / 2),
            (0.5f, StripeTravel / 2),
            (1, -StripeTravel / 2),
        ];
        // The stripes use linear curves, since easing would slow them around the jump and give it
        // away. Word has no closing key of its own because it sits inside Band and is flattened
        // with it.
        var clip = new KeyframeClip(
            WarningSeconds,
            Track.ScaleY("Band", [(0, 0), (0.08f, 1), (0.92f, 1), (1, 0)]),
            Track.X("Band/Above", forwards.Linear),
            Track.X("Band/Below", backwards.Linear),
            Track.Alpha("Band/LeftSign", blink),
            Track.Alpha("Band/RightSign", blink),
            Track.Scale("Band/Word", [(0.04f, 0), (0.13f, 1.2f), (0.18f, 1), (0.9f, 1.08f)]),
            Track.Scale("Skull", [(0.08f, 0), (0.17f, 1.15f), (0.22f, 0.95f), (0.88f, 1), (0.96f, 0)])
        );
        // Skull stands outside Band, so the band's vertical scaling does not squash it. That is
        // why its own track must shrink it away, by 0.96.
        return Node(
                "BossWarning",
                Node(
                    "Band",
                    Drawn("Plate", "warning_band", order: 0),
                    Drawn("Above", "warning_stripes", order: 1).At(0, 0.8f),
                    Drawn("Below", "warning_stripes", order: 1).At(0, -0.8f),
                    // Clear of the heroes' tags at the left edge.
                    Drawn("LeftSign", "warning_sign", order: 1).At(-2, -0.06f).Scaled(0.8f),
                    Drawn("RightSign", "warning_sign", order: 1).At(2, -0.06f).Scaled(0.8f),
                    Drawn("Word", sprite: null, order: 1)
                        .At(0, -0.1f)
                        .With(new LetteredWord { TextKey = "bossWarning", Lettering = warningLetters })
                ),
                Drawn("Skull", "warning_skull", order: 2).At(0, 0.9f)
            )
            .At(0, 0.5f)
            .With(new Animator { States = new(new AnimationState(BossWarningAnimationManager.StateName, clip)) });
    }

    [Template("Nuclear_effect")]
    static SceneObject Blast()
    {
        const float groundY = -2.2f;
        // 0.3 / 1.5 = 0.2 of the clip, the moment at which the damage falls due. The flash peaks
        // there and is gone at 0.4, and it follows if either constant changes.
        const float strike = ItemEraserController.damageTime / ItemEraserController.itemPlayTime;
        // It shoots up under the flash, and cools slowly.
        int[] frames = [0, 0, 0, 1, 2, 3, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7];
        // Twenty entries share eight pictures, and a repeated number holds its picture longer: 3
        // has four entries, 1 and 2 have one each.
        Sprite[] cloud = [.. frames.Select(frame => Sprite.Load($"blast_{frame}"))];
        Curve swell = [(0, 0.4f), (strike, 0.8f), (1, 1)];
        // The clip is as long as the item's play time, after which the controller destroys the
        // object. The cloud fades from 0.75 to nothing at the end, so its removal does not show.
        // The ring grows wider than it is high, 3.5 against 1.6, as if it lay on the ground.
        var clip = new KeyframeClip(
            ItemEraserController.itemPlayTime,
            Track.Frames("Cloud", cloud),
            Track.Scale("Cloud", swell.Linear),
            Track.Alpha("Cloud", [(0.75f, 1), (1, 0)]),
            Track.ScaleX("Ring", [(0.05f, 0.2f), (0.45f, 3.5f)]),
            Track.ScaleY("Ring", [(0.05f, 0.1f), (0.45f, 1.6f)]),
            Track.Alpha("Ring", [(0.25f, 1), (0.45f, 0)]),
            Track.Alpha("Flash", [(0.05f, 0), (strike, 0.9f), (2 * strike, 0)])
        );
        // The controller sits on the root, so when it destroys its own object the cloud, ring and
        // flash go with it.
        return Node(
                "Nuclear_effect",
                // Behind the damage numbers.
                BattleLayers
                    .Drawn("Ring", BattleLayers.HeroEffect, Sprite.Load("blast_ring"), order: 30)
                    .At(0, groundY),
                BattleLayers.Drawn("Cloud", BattleLayers.HeroEffect, order: 31).At(0, groundY),
                Drawn("Flash", "blast_flash", order: -1).At(0, -1.5f)
            )
            .With(new Animator { States = clip }, new ItemEraserController());
    }

    /// <summary>
    /// A null sprite leaves the node without a picture, as for Word, where LetteredWord is attached
    /// to provide the lettering.
    /// </summary>
    static SceneObject Drawn(string name, string? sprite, int order) =>
        BattleLayers.Drawn(name, BattleLayers.Text, sprite is null ? null : Sprite.Load(sprite), order);

    static SceneObject Flakes(string sprite, float rate, FloatRange size, FloatRange speed) =>
        Node(sprite)
            .With(
                new ParticleSystem
                {
                    SortingLayer = BattleLayers.Text,
                    Effect = new()
                    {
                        Sprite = Sprite.Load(sprite),
                        Loops = true,
                        Duration = 1,
                        Rate = rate,
                        Area = new(7.5f, 0),
                        Direction = -90,
                        Spread = 25,
                        Speed = speed,
                        Size = size,
                        Spin = (-60, 60),
                        Lifetime = 8,
                    },
                }
            );
}
