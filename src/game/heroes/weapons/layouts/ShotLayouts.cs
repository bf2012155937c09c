/*
 * Lays out what a gun gives off when it fires, and supplies the material of the piercing streak.
 * Bullets are a family of recipes that differ only in name and sprite, while muzzles and the
 * cartridge are single templates. The two gun muzzles share GunMuzzle, which joins a flash for
 * each of three guns to a puff of smoke; the crossbow has a muzzle of its own.
 */
using static VornZededoz.Engine.Layout;
using static VornZededoz.Heroes.WeaponLooks;

namespace VornZededoz.Heroes;

/// <summary>Muzzle flashes, bullets, cartridges and the streak of a piercing shot.</summary>
static class ShotLayouts
{
    /// <summary>
    /// Lies between the smoke and cartridge at 0 and the hit bursts at 20, all on the same sorting
    /// layer.
    /// </summary>
    const int FlashOrder = 10;

    /// <summary>
    /// Answers null for any name but the streak's, and makes a new material at each call, so a
    /// change to one result does not reach another.
    /// </summary>
    public static Material? FindMaterial(string name) =>
        name == WeaponTemplates.StreakMaterial ? new() { Texture = Sprite.Load("trail_penetrate") } : null;

    /// <summary>
    /// Each recipe holds a function, so a bullet's sprite is loaded when its scene object is built
    /// and not when the family is listed.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<TemplateRecipe> Bullets() =>
        [
            Bullet(WeaponTemplates.MachinegunBullet, "shot_machinegun"),
            Bullet(WeaponTemplates.MachinegunSpecialBullet, "shot_machinegun_special"),
            Bullet(WeaponTemplates.SniperBullet, "shot_sniper"),
            Bullet(WeaponTemplates.SniperSpecialBullet, "shot_sniper_special"),
            Bullet(WeaponTemplates.CrossbowBullet, "shot_crossbow"),
            Bullet(WeaponTemplates.CrossbowSpecialBullet, "shot_crossbow_special"),
            Bullet(WeaponTemplates.GatlingBullet, "shot_gatling"),
            Bullet(WeaponTemplates.GatlingSpecialBullet, "shot_gatling_special"),
        ];

    /// <summary>
    /// Shown at full size; the automatic attack's muzzle below uses the same states at 0.7.
    /// </summary>
    [Template(WeaponTemplates.FireEffectTappingTemplateName)]
    static SceneObject BigMuzzle() => GunMuzzle(WeaponTemplates.FireEffectTappingTemplateName, scale: 1);

    [Template(WeaponTemplates.FireEffectAutoTemplateName)]
    static SceneObject SmallMuzzle() => GunMuzzle(WeaponTemplates.FireEffectAutoTemplateName, scale: 0.7f);

    // The crossbow shows it at less than half its size.
    [Template(WeaponTemplates.FireEffectTemplateName)]
    static SceneObject CrossbowMuzzle() =>
        Flipbook(WeaponTemplates.FireEffectTemplateName, scale: 2.2f, FlashOrder, Flash(Crossbow, 0.12f));

    /// <summary>It is put at the hero's feet, and springs from the breech.</summary>
    [Template(WeaponTemplates.Cartridge)]
    static SceneObject Cartridge() =>
        Node(
                WeaponTemplates.Cartridge,
                Particles(
                        "Case",
                        order: 0,
                        new()
                        {
                            Sprite = Sprite.Load("cartridge"),
                            Burst = 1,
                            Direction = 65,
                            Spread = 40,
                            Speed = (1.8f, 2.6f),
                            Gravity = new(0, -14),
                            Lifetime = 0.55f,
                            Size = 0.16f,
                            Angle = (0, 360),
                            Spin = (-900, -400),
                            AlphaOverLife = [(0.8f, 1), (1, 0)],
                        }
                    )
                    .At(0.28f, 0.95f)
            )
            .Tagged(WeaponTemplates.Tag);

    /// <summary>
    /// Flipbook scales only its picture, and the smoke hangs beside that picture, so the particle
    /// size has to be multiplied by the scale here: 0.3 becomes 0.21 for the small muzzle. The
    /// smoke's speed and radius stay the same for both. The machinegun's flash comes first and is
    /// therefore the default, and the smoke's 0.2 seconds outlast the longest flash, which is the
    /// sniper's 0.18.
    /// </summary>
    static SceneObject GunMuzzle(string name, float scale) =>
        Flipbook(name, scale, FlashOrder, Flash(Machinegun, 0.15f), Flash(Gatling, 0.12f), Flash(Sniper, 0.18f))
            .Containing(
                Particles(
                    "Smoke",
                    order: 0,
                    new()
                    {
                        Sprite = Sprite.Load("particle_smoke"),
                        Burst = 2,
                        Radius = 0.15f,
                        Spread = 50,
                        Speed = (1, 2),
                        Lifetime = 0.2f,
                        Size = 0.3f * scale,
                        Angle = (0, 360),
                        SizeOverLife = [(0, 0.5f), (1, 1.3f)],
                        AlphaOverLife = [(0, 0), (0.4f, 0.35f), (1, 0)],
                    }
                )
            );

    /// <summary>
    /// The look becomes the state's name and part of the art's: "sniper" loads muzzle_sniper_0 to
    /// muzzle_sniper_2. A weapon must ask for its state by the same constant.
    /// </summary>
    static AnimationState Flash(string look, float seconds) => Flicker(look, $"muzzle_{look}", frameCount: 3, seconds);

    // Behind the heroes, who hide its tail as it leaves the barrel.
    static TemplateRecipe Bullet(string name, string art) =>
        new(
            name,
            () =>
                Node(name)
                    .With(
                        new SpriteRenderer
                        {
                            Sprite = Sprite.Load(art),
                            SortingLayer = BattleLayers.Hero,
                            SortingOrder = -1,
                        }
                    )
        );
}
