/*
 * Builds the scene objects for the backdrops, the barricade's dust and the doors, and offers them
 * as templates under fixed names. Manager hands the wall and the doors from Transition to the
 * BackgroundManager, while Backdrops makes one recipe for each place. The door clips find their
 * nodes by name, so a node renamed in Transition must be renamed in Doors as well.
 */
using static VornZededoz.Engine.Layout;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Battle;

/// <summary>The backdrops with their barricades, the barricade's dust, and the doors between two tiers.</summary>
public static class BackdropLayouts
{
    public const string ManagerTemplate = "BackgroundManager";

    /// <summary>
    /// Shared by the node and the track that scales it, so that the two names cannot drift apart.
    /// </summary>
    const string Plate = "PanelStageName";

    /// <summary>The distance of a door's centre from the screen's.</summary>
    const float Shut = 230,
        Open = 740;

    /// <summary>
    /// Each name is spliced into a template name and four sprite names. A new place such as
    /// "street" needs backdrop_street, barricade_street, barricade_street_back and
    /// barricade_street_front.
    /// </summary>
    static readonly string[] Places = ["street", "subway", "sewer", "lab", "hive"];

    /// <summary>
    /// Nothing is emitted until the system is told to play. The puffs start and end fully
    /// transparent, so they neither pop in nor vanish abruptly as they grow.
    /// </summary>
    static readonly ParticleEffect Dust = new()
    {
        Sprite = Sprite.Load("particle_dust"),
        PlaysWhenShown = false,
        Duration = 0.7f,
        Burst = 2,
        Area = new(0.4f, 0.1f),
        Spread = 150,
        Speed = (0.4f, 1),
        Drag = 3,
        Lifetime = (0.45f, 0.65f),
        Size = (0.35f, 0.6f),
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = [(0, 0.5f), (1, 1.4f)],
        AlphaOverLife = [(0, 0), (0.15f, 0.55f), (1, 0)],
    };

    [Template(ManagerTemplate)]
    static SceneObject Manager() =>
        Node(ManagerTemplate)
            .With(
                new BackgroundManager
                {
                    invisibleWallTemplate = Node("InvisibleWall").With(new BoxCollider()),
                    newLevelAnimationTemplate = Transition(),
                }
            );

    [Template(BackgroundMemoryPoolManager.DustTemplate)]
    static SceneObject BarricadeDust() =>
        Node("Dust")
            .With(
                new ParticleSystem
                {
                    Effect = Dust,
                    SortingLayer = BattleLayers.Barricade,
                    SortingOrder = 10,
                }
            );

    /// <summary>
    /// A recipe holds only a function, so a backdrop's sprites are loaded when that backdrop is
    /// built and not when the list is made.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<TemplateRecipe> Backdrops() =>
        Places.Select(place => new TemplateRecipe($"backdrop_{place}", () => Backdrop(place)));

    static SceneObject Backdrop(string place)
    {
        // The controller receives the sprites by position alone: back, middle, front.
        Sprite[] barricade =
        [
            Sprite.Load($"barricade_{place}_back"),
            Sprite.Load($"barricade_{place}"),
            Sprite.Load($"barricade_{place}_front"),
        ];
        // The limits are the same for all the places, so a new picture has to leave room for the
        // zombies in the same area.
        var limits = new BackgroundScriptData
        {
            zombieLimitPositionLeftFromCenter = 2,
            zombieLimitPositionRightFromCenter = 2,
            zombieLimitPositionFromBottom = 2.55f,
        };
        return Node(
                "Backdrop",
                BattleLayers.Drawn("Picture", BattleLayers.Background, Sprite.Load($"backdrop_{place}")),
                Node("Barricade").With(new BackgroundBarricadeController { spriteArray = barricade })
            )
            .With(limits, new BackgroundController(), new PassingArt());
    }

    static SceneObject Transition()
    {
        // Created before the tree, because the labels store themselves in its fields while the
        // tree is being built. It joins the group only at the end, in With.
        var overlay = new NewLevelAnimationScriptData();
        var number = TextStyle.Heading.In(Palette.Highlight) with { Size = 30 };
        return Group(
                "NewLevelAnimation",
                Screen.Size,
                Picture("DoorTop", Sprite.Load("transition_door_top")),
                Picture("DoorBottom", Sprite.Load("transition_door_bottom")),
                Picture(Plate, Sprite.Load("transition_plate"))
                    .Containing(
                        Label("TextStageName", TextStyle.Title, at: (0, 20), width: 320)
                            .Into(out overlay.textStageName),
                        Label(
                            "Caption",
                            TextStyle.Heading.In(Palette.Muted) with
                            {
                                Size = 22,
                            },
                            at: (20, -30),
                            width: 140,
                            TextAlignment.Right,
                            key: "hudRound"
                        ),
                        Label("TextStageNumber", number, at: (28, -30), width: 100, TextAlignment.Left)
                            .Into(out overlay.textStageNumber)
                    )
            )
            // The clear image is what stops the pointer before the doors have met.
            .With(new Image { Color = Color.Clear }, new CanvasGroup(), new Animator { States = DoorClips() }, overlay);
    }

    /// <summary>The doors slam and bounce, the name pops up and leaves, and the doors slide apart.</summary>
    static AnimationSet DoorClips()
    {
        // Times are fractions of the clip. Of 1.9 seconds, the doors meet at 0.18, about 0.34
        // seconds in, spring 34 apart by 0.22 and rest from 0.27.
        Curve slam = [(0, Open), (0.18f, Shut), (0.22f, Shut + 34), (0.27f, Shut)];
        // The plate waits until the doors have first met, overshoots to 1.12 and is back at 0 when
        // the clip ends, so that nothing is left hanging as the doors part.
        Curve pop = [(0.24f, 0), (0.33f, 1.12f), (0.38f, 1), (0.9f, 1), (0.94f, 1.1f), (1, 0)];
        // They are gone early, to uncover the wave panel while its tiers still slide.
        Curve part = [(0, Shut), (0.5f, Open)];
        // The opening clip starts from Shut, where the closing one ends, so the doors do not jump
        // between the two. They are fully open after 0.5 × 0.9 = 0.45 seconds, and the single key
        // at 0 keeps the plate hidden throughout.
        return new(
            new(NewLevelAnimationScriptData.CloseAnimation, Doors(1.9f, slam.Eased(Ease.In), pop)),
            new(NewLevelAnimationScriptData.OpenAnimation, Doors(0.9f, part, [(0, 0)]))
        );
    }

    /// <summary>
    /// One curve drives both doors, and the lower one takes it negated: a distance of 230 puts
    /// their centres at 230 and -230. A change to the curve therefore keeps them symmetrical.
    /// </summary>
    static KeyframeClip Doors(float seconds, Curve distance, Curve plateScale) =>
        new(
            seconds,
            Track.Y("DoorTop", distance),
            Track.Of<Transform>("DoorBottom", distance, (door, y) => door.LocalPosition = new(0, -y, 0)),
            Track.Scale(Plate, plateScale)
        );
}
