/*
 * Builds the mine's moving picture and times its work. Cave hands the glint, the sparks and the
 * coins to one MineWorks, which sits on the same object as the Animator that plays Shift. That
 * animation swings the pick and jolts the cart, and its two events call Strike and BreakLoose on
 * MineWorks, so the pick's keys and the events must stay in step. The wheel, the workers and the
 * heap have components of their own.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The mine's picture: the winch turns, tamed zombies hack at the vein and the cart fills up.</summary>
static class MineCaveLayout
{
    /// <summary>A little longer than the coins' flight.</summary>
    const float ShiftSeconds = 2.2f;

    static readonly Xy Vein = (258, -48);

    public static SceneObject Cave(UIMineFactoryLayer screen, Xy coinsTo)
    {
        var works = new MineWorks();
        // The pick's pivot lies near its lower left corner, so its angle track swings it from
        // there. The coins' group is shifted so that StoragePlace inside it falls on coinsTo: for
        // a StoragePlace of (100, 50) and a coinsTo of (10, 20) it stands at (-90, -30).
        return Picture("Cave", Sprite.Load("picture_mine"))
            .Containing(
                Picture("Wheel", Sprite.Load("picture_mine_wheel"), at: (-196, 82))
                    .With(new Spinner { DegreesPerSecond = -70 }),
                Group("Cart", default, Heap(), Picture("Body", Sprite.Load("picture_mine_cart"), at: (10, -80))),
                Glint().Into(out works.glint),
                Picture("Pick", Sprite.Load("picture_mine_pick"), at: (174, -90)).Pivoted((0.25f, 0.1f)),
                Worker("zombie_hazmat", at: (134, -126)),
                Worker("zombie_miner", at: (-160, -130)),
                Sparks().Into(out works.sparks),
                Coins().At((Vector2)coinsTo - UIMineTapEffectManager.StoragePlace.XY).Into(out works.coins)
            )
            .With(works, new Animator { States = Shift() });
    }

    /// <summary>Two strikes; the second breaks the coins loose.</summary>
    static AnimationSet Shift() =>
        new(
            new AnimationState(
                "Work",
                new KeyframeClip(
                    ShiftSeconds,
                    Track.Angle(
                        "Pick",
                        [
                            (0, 0),
                            (0.12f, 14),
                            (0.18f, -40),
                            (0.24f, -30),
                            (0.55f, 18),
                            (0.62f, -40),
                            (0.68f, -30),
                            (1, 0),
                        ]
                    ),
                    Track.Y("Cart", [(0, 0), (0.62f, 0), (0.66f, 7), (0.71f, 0), (0.74f, 2), (0.77f, 0), (1, 0)])
                )
                {
                    // The pick's angle and the cart's height end on the values they start from, so
                    // the repeat shows no jump.
                    Loops = true,
                }
            )
            {
                // Both times are the keys at which the pick reaches -40, about 0.4 and 1.36
                // seconds into the shift. Require is called on the animator's own object, so
                // MineWorks has to stay beside the Animator.
                Events =
                [
                    (0.18f, animator => animator.SceneObject.Require<MineWorks>().Strike()),
                    (0.62f, animator => animator.SceneObject.Require<MineWorks>().BreakLoose()),
                ],
            }
        );

    static SceneObject Worker(string look, Xy at)
    {
        // The first walking frame is the figure's starting picture, and the same baked frames then
        // drive its Animator.
        var plodding = Rig.Load(look).Baked("walk");
        return Figure("Worker", plodding.Frames[0], at).Scaled(1.2f).With(new Animator { States = plodding });
    }

    static SceneObject Heap()
    {
        var heap = new UIMineGoldStorageImage
        {
            m_spriteImage =
            [
                Sprite.Load("picture_mine_gold_1"),
                Sprite.Load("picture_mine_gold_2"),
                Sprite.Load("picture_mine_gold_3"),
            ],
        };
        return Picture("Gold", heap.m_spriteImage[0], at: (10, -30))
            .Containing(
                Picture("Glow", Faces.Glow, at: (0, 10), size: (260, 190), Palette.Sunlight).With(new UIMineGoldGlow())
            )
            .With(heap);
    }

    static SceneObject Glint() =>
        Picture("Glint", Sprite.Load("particle_sparkle"), at: (236, 58), size: (26, 26))
            .Containing(Picture("Point", Faces.Glow, size: (44, 44)).With(new UIMineTapCursorPoint()).Hidden())
            .With(new UIMineTapCursor());

    static SceneObject Sparks()
    {
        // Loads hit_machinegun_0 to hit_machinegun_3, shown over a quarter of a second, which
        // makes 16 frames a second.
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(frame => Sprite.Load($"hit_machinegun_{frame}"))];
        AnimationSet states = new(
            new AnimationState(UIMineTapEffect.PlayState, new KeyframeClip(0.25f, Track.Frames("", frames)))
            {
                Next = "Ready",
                Left = UIMineEffectAnimatorPlayState.OnStateExit,
            },
            new AnimationState("Ready") { Entered = UIMineEffectAnimatorReadyState.OnStateEnter }
        );
        return Picture("Sparks", frames[0], Vein, (90, 90))
            .With(new Animator { States = states }, new UIMineTapEffect())
            .Hidden();
    }

    static SceneObject Coins()
    {
        // One coin object plays both parts: the manager holds it as m_effect and it is a child of
        // the group, hidden from the start.
        var coins = new UIMineTapEffectManager
        {
            m_effect = Icon(CurrencyLook.Gold.Icon, size: 44, name: "Coin").With(new UIMineGoldFlyEffect()).Hidden(),
        };
        return Group("Coins", default, coins.m_effect).With(coins);
    }
}
