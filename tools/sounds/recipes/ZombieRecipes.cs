/*
 * Makes the zombies' blows, grunts, moans and death cries. Groan is the voice behind them: it
 * builds a rough throat tone and sends it through resonances that move between two Vowels. Hits
 * combines a blow with grunts into a set of recipes, the death cries layer both, and Moan lends
 * the voice to the ambience.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>Three kinds of blow, each bare and under three grunts (the third a woman's), and the death groans.</summary>
static class ZombieRecipes
{
    /// <summary>
    /// A groan slides between two of these pairs, which serve as centre frequencies for its
    /// filters; Groan scales them to the voice, so they describe a mouth at 130 Hz.
    /// </summary>
    static readonly Vowel ah = new(760, 1200);
    static readonly Vowel eh = new(560, 1800);
    static readonly Vowel uh = new(600, 1050);
    static readonly Vowel oh = new(460, 820);
    static readonly Vowel oo = new(320, 720);
    static readonly Vowel er = new(470, 1350);

    /// <summary>
    /// A set grows with the grunts it is given: hit_zombie01 yields one bare blow and three grunts,
    /// hit_zombie03 one and two.
    /// </summary>
    public static Recipe[] All =>
        [
            .. Hits(
                "hit_zombie01",
                Thud,
                () => Groan(0.24, uh, oo, 125, 135, 90),
                () => Groan(0.34, ah, er, 100, 128, 110, 82),
                () => Groan(0.26, ah, uh, 270, 310, 210)
            ),
            .. Hits(
                "hit_zombie02",
                Splat,
                () => Groan(0.2, oh, oo, 160, 110),
                () => Groan(0.38, er, oh, 84, 98, 76, 70),
                () => Groan(0.32, eh, er, 240, 330, 290, 220)
            ),
            .. Hits(
                "hit_zombie03",
                Crunch,
                () => Groan(0.28, eh, ah, 140, 175, 115),
                () => Groan(0.3, oo, ah, 92, 105, 138)
            ),
            new(
                "zombie_death01",
                -23,
                () => Groan(0.6, ah, oo, 150, 165, 120, 85, 60) + Splat() * 0.5 + Thud().At(0.42) * 0.6
            ),
            new(
                "zombie_death02",
                -23,
                () => Groan(0.55, eh, oh, 200, 170, 120, 75) * Wobble(13, 0.5) + Crunch() * 0.5 + Splat().At(0.38) * 0.5
            ),
            new("zombie_boss_death", -16, BossDeath),
        ];

    /// <summary>
    /// Needs at least two pitches, as Line draws between neighbouring values and fails on a single
    /// one. The first also sets the size of the mouth.
    /// </summary>
    public static Signal Moan(double seconds, params double[] hertz) => Groan(seconds, uh, oo, hertz);

    /// <summary>A rasping throat, and a mouth that moves from one vowel to another.</summary>
    static Signal Groan(double seconds, Vowel from, Vowel to, params double[] hertz)
    {
        // Slow noise that makes the pitch waver by a tenth at most either way if its peak is 1.
        // Its seed differs from that of the breath below only if Noise's default is not 1.
        var tremor = Noise(seconds, seed: 1).LowPass(70).Normalized();
        var pitch = Line(seconds, hertz) * new Contour(time => 1 + 0.1 * tremor[Signal.Frames(time)]);
        // The saw an octave down and the noise roughen the voice, and the wobble at 31 Hz is quick
        // enough to rattle.
        var throat =
            (Saw(seconds, pitch) + Saw(seconds, pitch * 0.5) * 0.35 + Noise(seconds) * 0.35) * Wobble(31, 0.35);
        // A higher voice comes from a smaller mouth.
        var size = Math.Pow(hertz[0] / 130, 0.2);
        // Two bands follow the vowels while a third stays put. All three scale with size: a first
        // pitch of 270 Hz raises them by about 16 %, one of 66 Hz lowers them by 13 %. The low
        // rumble under 250 Hz is not scaled.
        var mouth =
            throat.BandPass(Line(seconds, from.Jaw, to.Jaw) * size, 5)
            + throat.BandPass(Line(seconds, from.Tongue, to.Tongue) * size, 7) * 0.7
            + throat.BandPass(2500 * size, 8) * 0.3
            + throat.LowPass(250) * 0.2;
        return mouth.Drive(1.8).LowPass(4500).Fade(0.025, seconds / 2);
    }

    /// <summary>
    /// The voice enters 20 ms after the blow, which is lowered to 0.7 to leave it room. Names count
    /// from 1, in the order the grunts are passed.
    /// </summary>
    static IEnumerable<Recipe> Hits(string name, Func<Signal> blow, params Func<Signal>[] grunts) =>
        grunts
            .Select((grunt, i) => new Recipe($"{name}_grunt0{i + 1}", -25, () => blow() * 0.7 + grunt().At(0.02)))
            .Prepend(new($"{name}_normal", -27, blow));

    static Signal Thud() => Thump(0.15, 210, 80) + Burst(0.08, 650) * 0.7;

    static Signal Splat() =>
        Burst(0.18, Glide(2400, 500, 0.04), 3) * Wobble(55, 0.5)
        + Thump(0.1, 260, 110) * 0.5
        + Ping(0.06, Line(0.06, 380, 900)).At(0.07) * 0.2;

    /// <summary>
    /// Four cracks within a tenth of a second, falling from 1900 to 1000 Hz, each with its own
    /// noise.
    /// </summary>
    static Signal Crunch() =>
        Series(4, 0.017, i => Burst(0.04, 1900 - 300 * i, 2.5, seed: i) * 0.7) + Thump(0.13, 180, 95) * 0.6;

    /// <summary>
    /// The blast comes at 0.95 s, while both voices still sound, so that it swallows their ends.
    /// </summary>
    static Signal BossDeath() =>
        (
            Groan(1.3, ah, oo, 78, 96, 84, 62, 40)
            + Groan(1.2, er, oh, 118, 140, 110, 58) * 0.5
            + Crunch() * 0.6
            + BattleRecipes.Explosion(0.8).At(0.95) * 0.8
        ).Room(0.7, 0.25);

    /// <summary>The two resonances, in hertz, that tell one vowel from another.</summary>
    readonly record struct Vowel(double Jaw, double Tongue);
}
