/*
 * Layers Synth primitives and short Score runs into the sounds of skills, items and battle events,
 * two of them loops. All pairs names with methods that are passed, not called, so listing the
 * recipes synthesises nothing. Explosion is shared with the ambience, intro and zombie recipes,
 * and retuning it alters them too.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Instruments;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>Skills, items and the battle's own events. Those with a pitch are in the music's key.</summary>
static class BattleRecipes
{
    public static Recipe[] All =>
        [
            new("skill_hero_jason", -15, Barrage),
            new("skill_hero_other", -19, PowerUp),
            new("UI_item_eraser", -14, Eraser),
            new("UI_item_reset", -20, Rewind),
            new("Boss_alarm(-10d)", -19, Alarm),
            new("change_stage", -17, Doors),
            new("heartbeat-05_edited", -16, Heartbeat) { Loops = true },
            new("item_drone(-8d)", -33, Rotors) { Loops = true },
        ];

    /// <summary>
    /// Times scale with the length: at 1.4 s the cutoff falls from 3800 towards 260 Hz with a time
    /// constant of 0.2 s. Crackle is added after Drive, which therefore distorts the noise and
    /// thump together but not the sparks.
    /// </summary>
    public static Signal Explosion(double seconds, int seed = 0) =>
        (
            Noise(seconds, seed).LowPass(Glide(3800, 260, seconds / 7)).Struck().Normalized()
            + Thump(seconds * 0.7, 140, 42) * 0.6
        ).Drive(2.5)
        + Crackle(seconds, 90, seed).BandPass(1700, 1.5).Fade(seconds / 6, seconds * 0.7) * 1.2;

    /// <summary>
    /// The fifth blast starts at 0.46 s and lasts three times as long, to close the volley. The
    /// index as seed gives each its own noise.
    /// </summary>
    static Signal Barrage() => Series(5, 0.115, i => Explosion(i == 4 ? 1.2 : 0.4, i));

    static Signal PowerUp() =>
        (
            Saw(0.3, Line(0.3, 147, 220, 587)).LowPass(Line(0.3, 400, 3000), 3).Fade(0.05, 0.08) * 0.4
            + Score.Run(Horn, "D4 A4 D5", 0.02, 0.25).At(0.24) * 0.25
            + Score.Run(Bell, "A5 D6", 0.08, 0.35).At(0.26) * 0.35
        ).Room(0.4, 0.2);

    /// <summary>The blast comes with the damage, 0.3 s in.</summary>
    static Signal Eraser() =>
        Sine(0.32, Line(0.32, 200, 500, 1800)).Fade(0.2, 0.03) * 0.25
        + Whoosh(0.4, 400, 4000) * 0.3
        + (Explosion(1.5) + Thump(1.2, 90, 36) * 0.4).At(0.3);

    /// <summary>
    /// The bursts climb from 1200 to 2450 Hz, and the bells enter at 0.27 s, just where a seventh
    /// burst would.
    /// </summary>
    static Signal Rewind() =>
        Series(6, 0.045, i => Burst(0.025, 1200 + 250 * i, 5, seed: i) * 0.5)
        + Score.Run(Bell, "D5 A5 D6", 0.07, 0.45).At(0.27) * 0.6;

    /// <summary>
    /// Each klaxon fills 0.48 s of its 0.6 s slot, which leaves a short gap for the reverb.
    /// </summary>
    static Signal Alarm() => Series(3, 0.6, _ => Klaxon(0.48)).Room(0.5, 0.2) + Thump(0.9, 110, 44) * 1.2;

    static Signal Klaxon(double seconds)
    {
        // Both oscillators follow this one contour, so the square stays a fifth below the saw as
        // it rises, from 200 towards 293 Hz.
        var pitch = Glide(300, 440, 0.09);
        return (Saw(seconds, pitch) + Square(seconds, pitch * (2.0 / 3)) * 0.6).LowPass(1700, 1.6).Fade(0.03, 0.12)
            * 0.6;
    }

    /// <summary>The doors slide, slam and bounce, and the new tier's name rings in.</summary>
    static Signal Doors() =>
        (
            Whoosh(0.42, 250, 500, 1100) * 0.5
            + Saw(0.36, Line(0.36, 60, 110)).LowPass(700).Fade(0.1, 0.05) * 0.15
            + (Thump(0.5, 150, 48) + Burst(0.25, 600) * 0.7 + Clang(0.8, 147) * 0.3).At(0.34)
            + (Thump(0.25, 130, 55) + Clang(0.3, 165) * 0.3).At(0.51) * 0.4
            + Score.Run(Bell, "D5 A5 D6", 0.11, 0.5).At(0.6) * 0.25
        ).Room(0.6, 0.2);

    // Fever starts it at 0.8 of this speed. The overdrive lets small speakers carry it.
    static Signal Heartbeat() => (Beat(0.24, 120) + Beat(0.2, 145).At(0.19) * 0.7).Drive(2.5).LowPass(1100).Wrap(0.6);

    /// <summary>Its knock is all that a small loudspeaker gives of it.</summary>
    static Signal Beat(double seconds, double pitch) =>
        Thump(seconds, pitch, pitch / 2) + Thump(seconds / 2, pitch * 4, pitch * 2.2) * 0.8;

    /// <summary>
    /// In 2 s the saws run 294, 300 and 441 cycles and the wobbles 1 and 48, so they meet at the
    /// seam; a new rate must also give a whole number.
    /// </summary>
    static Signal Rotors() =>
        (Saw(2, 147 * Wobble(0.5, 0.01)) + Saw(2, 150) * 0.6 + Saw(2, 220.5) * 0.4 + Noise(2) * 0.5).Looped(rotors =>
            rotors.BandPass(600).LowPass(1800)
        ) * Wobble(24, 0.3);
}
