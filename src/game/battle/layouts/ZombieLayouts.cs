using static VornZededoz.Battle.BattleLayers;
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Battle;

/// <summary>
/// The zombies' templates. A zombie spawns at half scale with its origin at its belly, so its feet are at local
/// y = -1 and art at scale 2 has its own size.
/// </summary>
public static class ZombieLayouts
{
    const float Feet = -1;
    const float NaturalScale = 1 / ZombieManager.BaseScale;
    const float BossScale = ZombieWaveZombieGenerationInfo.BossScale;

    /// <summary>Each look's rig, and the move speed that its walk was drawn for.</summary>
    static readonly (string Rig, float Pace)[] ZombieLooks =
    [
        ("zombie_sleeper", 0.36f),
        ("zombie_cook", 0.38f),
        ("zombie_punk", 0.46f),
        ("zombie_hazmat", 0.36f),
        ("zombie_granny", 0.34f),
        ("zombie_cop", 0.46f),
        ("zombie_nurse", 0.44f),
        ("zombie_clown", 0.44f),
        ("zombie_diver", 0.34f),
        ("zombie_bride", 0.48f),
        ("zombie_jock", 0.6f),
        ("zombie_miner", 0.36f),
    ];

    static readonly (string Rig, float Pace)[] BossLooks =
    [
        ("boss_foreman", 0.26f),
        ("boss_conductor", 0.26f),
        ("boss_gator", 0.28f),
        ("boss_professor", 0.26f),
        ("boss_queen", 0.25f),
    ];

    public static SceneObject Manager()
    {
        var zone = new ZombieWaveManagerScriptData { zombieZoneHeightMin = 0.31f, zombieZoneHeightMax = 0.37f };
        var waves = Node("ZombieWaveManager").With(new ZombieWaveManagerController(), zone);
        return Node("ZombieManager")
            .With(new ZombieManager(), new ZombieManagerScriptData { zombieWaveManagerTemplate = waves });
    }

    [Template(ZombieMemoryPoolManagerNew.ZombieObjectName)]
    static SceneObject Body()
    {
        var body = new SpriteRenderer { SortingLayer = Zombie, SortsByHeight = true };
        return Node(
                "Zombie",
                Node("Body").At(0, Feet).With(body, new Animator()),
                // The rigs have their contact shadow drawn in; this is the pool of dark around it.
                Drawn("Shadow", Shadow, Sprite.Load("zombie_shadow")),
                Node(
                    "HpBar",
                    Drawn("Background", Bar, Sprite.Load("health_bar")),
                    Drawn("Foreground", Bar, Sprite.Load("health_bar_fill"), order: 1)
                )
            )
            .Tagged(ZombieMemoryPoolManagerNew.ZombieTag)
            .With(new RigidBody { Damping = 8 }, new CircleCollider(), new ZombieController());
    }

    [Template(ZombieMemoryPoolManagerNew.ZombieDustObjectName)]
    static SceneObject Dust() =>
        Drawn("ZombieDust", Default).With(new Animator { States = DustClip() }, new CvBehaviourObject());

    static SpriteClip DustClip() =>
        new(0.4f, [.. Enumerable.Range(0, 5).Select(frame => Sprite.Load($"dust_{frame}"))]);

    [TemplateFamily]
    static IEnumerable<TemplateRecipe> Looks() =>
        [
            .. ZombieLooks.Select(look => Look(look.Rig, look.Pace, NaturalScale, radius: 0.56f)),
            // Bosses are drawn at their final size, which the spawn must not enlarge again.
            .. BossLooks.Select(look => Look(look.Rig, look.Pace, NaturalScale / BossScale, radius: 0.85f)),
        ];

    static TemplateRecipe Look(string name, float pace, float artScale, float radius) =>
        new(
            name,
            () =>
            {
                var rig = Rig.Load(name);
                var walk = rig.Baked("walk");
                var clips = new AnimationSet(
                    new(ZombieController.WalkAnimation, walk),
                    new(ZombieController.HitAnimation, rig.Baked("hit"))
                );
                // A frame leaves room above the head for the hat to jump.
                var overhead = Feet + walk.Frames[0].Bounds.Top * artScale * 0.95f;
                return Node(
                        name,
                        Drawn("Body", Zombie).At(0, Feet).Scaled(artScale).With(new Animator { States = clips }),
                        Node("Shadow").At(0, Feet).Scaled(radius * radius * 5.5f),
                        Node("HpBar").At(0, overhead).Scaled(NaturalScale),
                        Node("HpBar_Boss").At(0, overhead).Scaled(NaturalScale * 1.1f)
                    )
                    .With(
                        // The circle stands on the feet, so that they are what the barricade line stops.
                        new CircleCollider { Radius = radius, Offset = new(0, Feet + radius) },
                        new ZombieControllerForFactory { moveAnimationSpeed = 1 / pace, hitAnimationSpeed = 1 }
                    );
            }
        );
}
