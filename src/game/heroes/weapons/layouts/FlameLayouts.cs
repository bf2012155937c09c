using static VornZededoz.Engine.Layout;
using static VornZededoz.Heroes.WeaponLooks;
using Thrower = VornZededoz.Heroes.WeaponNewFlameThrowerControllerNew;

namespace VornZededoz.Heroes;

/// <summary>The flame thrower's jets: a short burst and a lasting one, each in two colours.</summary>
static class FlameLayouts
{
    /// <summary>How long fire takes from the nozzle to the zombie, however far that is.</summary>
    const float FlightTime = 0.36f;

    [TemplateFamily]
    static IEnumerable<TemplateRecipe> Flames() =>
        [
            Flame(WeaponTemplates.FlameThrowerTemplateName_Auto, "particle_flame", lasts: false),
            Flame(WeaponTemplates.FlameThrowerSpeicalAmmoTemplateName_Auto, "particle_flame_special", lasts: false),
            Flame(WeaponTemplates.FlameThrowerTemplateName_Tapping, "particle_flame", lasts: true),
            Flame(WeaponTemplates.FlameThrowerSpeicalAmmoTemplateName_Tapping, "particle_flame_special", lasts: true),
        ];

    static TemplateRecipe Flame(string name, string art, bool lasts) => new(name, () => Jet(name, art, lasts));

    static SceneObject Jet(string name, string art, bool lasts)
    {
        // The weapon sets speeds in proportion to the distance. Enlarging the emitters makes those cover it in time.
        var scale = 1 / (FlightTime * (lasts ? Thrower.TappingEffectPower : Thrower.AutoEffectPower));
        var width = (lasts ? 0.8f : 0.6f) / scale;
        var fire = new ParticleEffect
        {
            Sprite = Sprite.Load(art),
            // A burst is taken away once it is lit, and should be all but spent by then.
            Duration = Thrower.LightingTime - FlightTime / 2,
            Loops = lasts,
            Rate = 75,
            Spread = 10,
            Speed = (0.85f, 1),
            OtherColor = new(1, 0.7f, 0.6f),
            ColorOverLife = [(0.4f, Color.White), (1, new Color(1, 0.45f, 0.4f))],
            Lifetime = (FlightTime * 1.15f, FlightTime * 1.3f),
            Size = (width * 0.8f, width),
            Angle = (-20, 20),
            FacesMotion = true,
            SizeOverLife = [(0, 0.25f), (0.5f, 0.85f), (1, 1.3f)],
            AlphaOverLife = [(0.7f, 1), (1, 0)],
        };
        var core = fire with
        {
            Sprite = Sprite.Load("particle_glow"),
            Additive = true,
            Rate = 90,
            Spread = 4,
            Color = Palette.Sunlight,
            OtherColor = Palette.Gold,
            Size = (width * 0.6f, width * 0.8f),
            AlphaOverLife = [(0, 0.9f), (0.5f, 0.5f), (0.9f, 0)],
        };
        var embers = fire with
        {
            Sprite = Sprite.Load("particle_ember"),
            Rate = 30,
            Spread = 24,
            Speed = (0.5f, 1),
            Size = (0.06f / scale, 0.12f / scale),
            SizeOverLife = [(0, 1)],
        };
        return Node(
            name,
            Particles("Fire", order: 5, fire).Scaled(scale),
            Particles("Core", order: 6, core).Scaled(scale),
            Particles("Embers", order: 4, embers).Scaled(scale)
        );
    }
}
