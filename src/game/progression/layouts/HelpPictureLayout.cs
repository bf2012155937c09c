/*
 * Stages eight small scenes for the help pages out of sprites and rig frames. Pictures returns
 * them in a fixed order, and each scene method lists its cast through Art, Zombie and Hero. Scene
 * crops that cast with a mask, lays a frame over it and leaves the whole staging hidden inside an
 * outer picture. When the outer picture starts, its HelpStaging component switches the staging on.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The help pages' pictures: little scenes staged from the game's own art.</summary>
static class HelpPictureLayout
{
    public const float Width = 540;

    /// <summary>In the order of the help texts.</summary>
    public static SceneObject[] Pictures() =>
        [HoldTheLine(), Boss(), Skills(), Mine(), Laboratory(), Drones(), Awakening(), Away()];

    /// <summary>
    /// The cast is listed from back to front, here from the street to the muzzle flash, so a new
    /// piece belongs at the depth where it should appear.
    /// </summary>
    static SceneObject HoldTheLine() =>
        Scene(
            Art("backdrop_street", at: (0, -130)),
            Zombie("zombie_cook", at: (-190, -30)),
            Zombie("zombie_punk", at: (-100, -26)),
            Zombie("zombie_granny", at: (110, -20)),
            Zombie("zombie_sleeper", at: (200, -40)),
            Art("pickup_enzyme", at: (-140, -62)),
            Art("pickup_enzyme", at: (140, -64)),
            Hero("hero_jason", at: (-10, -140)),
            Art("muzzle_machinegun_0", at: (18, 34))
        );

    static SceneObject Boss() =>
        Scene(
            Art("backdrop_subway", at: (0, -140)),
            Zombie("zombie_cop", at: (-180, -76)),
            Zombie("zombie_nurse", at: (180, -76)),
            Zombie("boss_conductor", at: (0, -112))
        );

    /// <summary>
    /// Each hero stands at (place - 2) * 102, which centres five: larry at -204, jason at 0, ed at
    /// 204. The skill icons come in a second pass, after all the heroes, so no hero covers a
    /// neighbour's icon. The names must match both a hero_ rig and a skill_ sprite.
    /// </summary>
    static SceneObject Skills()
    {
        string[] squad = ["larry", "kurt", "jason", "amy", "ed"];
        return Scene([
            Art("backdrop_sewer", at: (0, 270)),
            Art("barricade_sewer", at: (0, 10)),
            .. squad.Select((hero, place) => Hero($"hero_{hero}", at: ((place - 2) * 102, -64))),
            .. squad.Select((hero, place) => Art($"skill_{hero}", at: ((place - 2) * 102, -62))),
        ]);
    }

    static SceneObject Mine() =>
        Scene(
            Art("picture_mine", at: (0, 40)),
            Art("picture_mine_gold_3", at: (10, 10)),
            Art("picture_mine_cart", at: (10, -40)),
            Zombie("zombie_miner", at: (-150, -90)),
            Zombie("zombie_hazmat", at: (140, -88))
        );

    static SceneObject Laboratory() => Scene(Art("picture_laboratory", scale: 1.15f));

    /// <summary>
    /// Body and rotors share one place and one scale; changing either for only one of them pulls
    /// the drone apart.
    /// </summary>
    static SceneObject Drones() =>
        Scene(
            Art("backdrop_lab", at: (0, -20)),
            Sunburst(Palette.Highlight, size: 420),
            Art("drone_box", at: (0, -30), scale: 1.4f),
            Art("drone_body", at: (0, 32), scale: 1.4f),
            Art("drone_rotors_0", at: (0, 32), scale: 1.4f),
            Art("icon_reward_crystals_2", at: (-180, -10), scale: 1.4f),
            Art("icon_gift_open", at: (180, -10), scale: 1.4f)
        );

    static SceneObject Awakening() => Scene(Art("picture_awakening", at: (0, -12), scale: 1.05f));

    /// <summary>
    /// The dimmer stands between the two pictures, so it darkens the street and leaves the offline
    /// picture bright.
    /// </summary>
    static SceneObject Away() => Scene(Art("backdrop_street", at: (0, -370)), Dimmer("Night"), Art("picture_offline"));

    /// <summary>A frame whose staging comes in when it starts, after the help pages have sized their pictures.</summary>
    static SceneObject Scene(params ReadOnlySpan<SceneObject> cast)
    {
        // The frame's size governs the scene. The masked group is 6 smaller each way, 3 on each
        // side, so that the cast's cut edges end under the frame drawn after it.
        var frame = Sprite.Load("picture_help_frame");
        var staging = Group(
                "Staging",
                frame.Size,
                Group("Scene", frame.Size - new Vector2(6), cast).With(new Mask()),
                Picture("Frame", frame)
            )
            .Hidden();
        // HelpStaging sits on the outer picture because the staging is hidden and has to be woken
        // from outside. The outer picture shows the same frame, so the page has its border before
        // the scene appears.
        return Picture("Picture", frame).With(new HelpStaging()).Containing(staging);
    }

    /// <summary>
    /// Scale multiplies the sprite's own size, so the proportions stay and 1 means unscaled.
    /// </summary>
    static SceneObject Art(string name, Xy at = default, float scale = 1)
    {
        var sprite = Sprite.Load(name);
        return Picture(name, sprite, at, sprite.Size * scale);
    }

    /// <summary>
    /// A still taken from the first frame of the baked walk; nothing plays it on.
    /// </summary>
    static SceneObject Zombie(string look, Xy at) => Figure(look, Rig.Load(look).Baked("walk").Frames[0], at);

    static SceneObject Hero(string rig, Xy at) => Figure(rig, Rig.Load(rig).Baked("idle").Frames[0], at);
}

/// <summary>Brings in the little scene inside a help picture.</summary>
sealed class HelpStaging : Component
{
    /// <summary>
    /// The name must equal that of the group made in Scene. If it is not found, FindChild's null
    /// leads to an exception here.
    /// </summary>
    protected override void Started() => SceneObject.FindChild("Staging")!.SetActive(true);
}
