/*
 * Builds six looping beds of background sound. Each lays Wind under sparse events, which Distant
 * places by start time, muffles and reverberates. Moans and the explosion come from ZombieRecipes
 * and BattleRecipes, so a change there is heard here too.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>
/// Quiet beds under the music. Six of them turn against five backdrops, so each must suit any place.
/// </summary>
static class AmbienceRecipes
{
    /// <summary>
    /// Wind divides whole numbers by this, so 2 / 16 Hz swings exactly twice per loop. The fixed
    /// rates in Machines fit 16 s as well and need checking if it changes.
    /// </summary>
    const double Seconds = 16;

    /// <summary>
    /// The place in the array sets the name: Siren is ambience_battle01 and Embers
    /// ambience_battle06, so reordering renames the clips.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        new Func<Signal>[] { Siren, Tunnel, Drips, Machines, Horde, Embers }.Select(
            (bed, i) => new Recipe($"ambience_battle0{i + 1}", -34, bed) { Loops = true, Thinning = 4 }
        );

    static Signal Siren() =>
        Wind(420, seed: 1)
        + Distant(
            (3, Sine(7, Line(7, 380, 587, 520, 587, 360)).Fade(3, 3) * 0.2),
            (12, ZombieRecipes.Moan(1.4, 95, 110, 75) * 0.4)
        );

    static Signal Tunnel() =>
        Wind(190, seed: 2)
        + Distant(
            (2, Series(12, 0.5, _ => Burst(0.12, 320, 2) + Burst(0.12, 270, 2).At(0.14)).Fade(2.5, 2.5) * 0.9),
            (11.5, Clang(1.5, 220) * 0.25)
        );

    static Signal Drips() =>
        Wind(260, seed: 3) * 0.7
        + Distant(
            (0.7, Drip(900)),
            (3.1, Drip(1250)),
            (3.6, Drip(760)),
            (7.2, Drip(1050)),
            (10.4, Drip(680)),
            (13.3, Drip(1150))
        );

    /// <summary>
    /// The hum runs 1176 cycles in 16 s and its tremolo 4, so both end where they began.
    /// </summary>
    static Signal Machines() =>
        Saw(Seconds, 73.5).Looped(hum => hum.LowPass(260)) * Wobble(0.25, 0.25) * 0.14
        + Wind(520, seed: 4) * 0.3
        + Distant((4, Series(2, 0.25, _ => Ping(0.2, 880) * 0.25)), (10, Whoosh(1.8, 2400, 1400) * 0.4));

    static Signal Horde() =>
        Wind(300, seed: 5) * 0.7
        + Distant(
            (1, ZombieRecipes.Moan(1.8, 82, 104, 70) * 0.5),
            (5.5, ZombieRecipes.Moan(1.3, 190, 220, 150) * 0.25),
            (9, ZombieRecipes.Moan(2.2, 66, 78, 72, 55) * 0.5),
            (12.5, ZombieRecipes.Moan(1.2, 120, 135, 90) * 0.3)
        );

    static Signal Embers() =>
        Wind(340, seed: 6) * 0.8
        + Crackle(Seconds, 14).Looped(sparks => sparks.BandPass(1700, 2)) * 6
        + Distant((8, BattleRecipes.Explosion(3).LowPass(300).Fade(0.2, 1) * 0.5));

    /// <summary>Gusts that come round a whole number of times in the loop.</summary>
    static Signal Wind(double hertz, int seed) =>
        Noise(Seconds, seed)
            .Looped(air =>
                air.BandPass(hertz * Wobble(2 / Seconds, 0.3) * Wobble(5 / Seconds, 0.15), 2).LowPass(hertz * 3)
            )
            .Normalized() * Wobble(3 / Seconds, 0.3);

    /// <summary>
    /// The pitch rises by 1.8 within the drop, from 900 to 1620 Hz for the first one.
    /// </summary>
    static Signal Drip(double hertz) => Ping(0.09, Line(0.09, hertz, hertz * 1.8)) * 0.6;

    /// <summary>
    /// Room comes before Wrap, so that Wrap works on the reverberation too and not just on the dry
    /// events.
    /// </summary>
    static Signal Distant(params (double Start, Signal Sound)[] events) =>
        Signal.Arrange(events).LowPass(2000).Room(2.5, 0.7).Wrap(Seconds);
}
