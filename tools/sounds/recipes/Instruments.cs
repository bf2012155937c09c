/*
 * Defines the band in two forms. Unpitched drums are properties that synthesise their sound at
 * each reading. Pitched instruments are methods in the shape of the Instrument delegate, which
 * Score calls with a note's held length and frequency; many add a tail to that length, so that
 * notes ring into the next.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>The band. All of it is mellow, to leave the bright end to the guns and to bear long listening.</summary>
static class Instruments
{
    public static Signal Kick => (Thump(0.3, 160, 48) + Burst(0.02, 1800) * 0.12).Drive(1.5);

    public static Signal Snare => Burst(0.2, 2100, 0.6) * 0.9 + Thump(0.13, 290, 180) * 0.7;

    public static Signal Rim => Ping(0.05, 880) * 0.6 + Burst(0.03, 1900, 3) * 0.5;

    public static Signal Hat => Burst(0.06, 7000, 1.2);

    public static Signal Cymbal => Burst(1.8, 5500, 0.9);

    public static Signal Tom(double seconds, double hertz) =>
        Thump(seconds + 0.25, hertz * 1.6, hertz) + Burst(0.05, 700) * 0.25;

    /// <summary>
    /// The cutoff falls faster than the level, with time constants of 0.08 and 0.2 s, so a note
    /// starts bright and loud and settles towards 0.6.
    /// </summary>
    public static Signal Bass(double seconds, double hertz) =>
        (Saw(seconds, hertz).LowPass(Glide(1300, 380, 0.08), 1.3) * -0.7 + Sine(seconds, hertz) * 0.45).Fade(
            0.005,
            0.04
        ) * Glide(1, 0.6, 0.2);

    public static Signal Marimba(double seconds, double hertz) =>
        Ping(seconds + 0.45, hertz) + Ping(0.3, hertz * 2) * 0.2 + Ping(0.12, hertz * 4) * 0.3;

    /// <summary>
    /// The upper partials miss whole multiples, which makes the ring metallic: over 440 Hz they lie
    /// near 881 and 2218, not 880 and 2200.
    /// </summary>
    public static Signal Bell(double seconds, double hertz) =>
        Ping(seconds * 1.5, hertz) + Ping(seconds, hertz * 2.003) * 0.3 + Ping(seconds / 3, hertz * 5.04) * 0.1;

    /// <summary>
    /// The cutoff follows the pitch, so that high and low notes keep one colour: at 200 Hz it falls
    /// from 1400 towards 300.
    /// </summary>
    public static Signal Pluck(double seconds, double hertz) =>
        Saw(seconds + 0.3, hertz).LowPass(Glide(hertz * 7, hertz * 1.5, 0.07)).Struck();

    public static Signal Organ(double seconds, double hertz) =>
        (Sine(seconds, hertz) + Sine(seconds, hertz * 2) * 0.5 + Sine(seconds, hertz * 3) * 0.3).Fade(0.008, 0.05)
        * Wobble(6, 0.15);

    /// <summary>
    /// Detuned by 0.3 % either way, the saws beat about 1.3 times a second at 220 Hz.
    /// </summary>
    public static Signal Strings(double seconds, double hertz) =>
        (Saw(seconds + 0.4, hertz * 0.997) + Saw(seconds + 0.4, hertz * 1.003) * 0.7).LowPass(1100).Fade(0.4, 0.6);

    /// <summary>A ghostly lead that slides up into each note.</summary>
    public static Signal Whistle(double seconds, double hertz) =>
        Saw(seconds + 0.06, Glide(hertz * 0.96, hertz, 0.03) * Wobble(5.5, 0.007))
            .LowPass(hertz * 1.5)
            .Fade(0.04, 0.12);

    public static Signal Reed(double seconds, double hertz) =>
        Square(seconds + 0.03, hertz * Wobble(5, 0.003)).LowPass(Glide(2400, 1400, 0.15)).Fade(0.015, 0.08)
        * Glide(1, 0.65, 0.15);

    public static Signal Horn(double seconds, double hertz) =>
        (Saw(seconds + 0.08, hertz * Wobble(5, 0.003)) + Saw(seconds + 0.08, hertz * 1.004) * 0.5)
            .LowPass(Glide(500, 2200, 0.07))
            .Fade(0.025, 0.14);
}
