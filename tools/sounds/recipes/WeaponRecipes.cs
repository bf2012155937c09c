/*
 * Builds the weapons' shots and loops from noise bursts, thumps and filtered saws. The gatling is
 * a family: Gears and Housing make its motor, which Motor runs once with a changing speed and
 * Spinning runs as a steady loop, while GatlingRound supplies the shots. Loops depend on lengths
 * and rates that give whole cycles.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>Each weapon has a register and a shape of its own, so that five can fire at once and be told apart.</summary>
static class WeaponRecipes
{
    /// <summary>
    /// With the interval this sets the firing loop to 0.8 s. A multiple of four keeps the accents
    /// even across the seam.
    /// </summary>
    const int GatlingRounds = 16;
    const double GatlingInterval = 0.05;
    /// <summary>
    /// The motor's three tones, at 180, 900 and 30 Hz, run 144, 720 and 24 cycles in the 0.8 s
    /// loop. Idling at half speed, they also fit its 1 s. Check both loops when changing this.
    /// </summary>
    const double MotorHertz = 180;

    public static Recipe[] All =>
        [
            new("machinegun_fire_notap3", -23, MachineGun),
            new("sniperrifle_fire", -20, Rifle),
            new("crossbow_fire", -24, Crossbow),
            new("flamethrower_fire_1shot", -25, Ignition),
            new("flamethrower2", -27, Flames) { Loops = true },
            new("machinegun_fire", -24, () => GatlingRound(0).Room(0.15, 0.15)),
            new("gatling_ready", -29, () => Motor(0.45, Glide(40, MotorHertz, 0.15)).Fade(0.04, 0.12)),
            new("gatling_fire_loop1", -25, GatlingFire) { Loops = true },
            new("gatling_idling_loop", -44, () => Spinning(1, MotorHertz / 2)) { Loops = true },
            new("gatling_finish", -29, WindDown),
        ];

    /// <summary>A dry, punchy "tat".</summary>
    static Signal MachineGun() =>
        (Burst(0.13, Glide(2600, 900, 0.03)) + Thump(0.12, 340, 115) * 0.7).Drive(2.2).LowPass(6500).Room(0.16, 0.14);

    /// <summary>A crack that rolls down the street, then the bolt.</summary>
    static Signal Rifle() =>
        (Burst(0.05, 4200) + Burst(0.4, Glide(2200, 380, 0.06)) + Thump(0.3, 220, 55) * 0.8)
            .Drive(3)
            .LowPass(8000)
            .Room(0.55, 0.25)
        + Clang(0.04, 1500).At(0.36) * 0.1
        + Clang(0.05, 1150).At(0.46) * 0.13;

    /// <summary>The latch, the string's twang and the bolt in flight.</summary>
    static Signal Crossbow() =>
        Burst(0.025, 1500, 3) * 0.7
        + Saw(0.3, Glide(330, 196, 0.02) * Wobble(34, 0.04)).LowPass(Glide(3200, 600, 0.06), 2).Struck() * 0.8
        + Whoosh(0.18, 4800, 2200).At(0.02) * 0.25;

    /// <summary>
    /// The cutoff's five values lie 0.125 s apart, so the flare peaks at 2200 Hz early and then
    /// sinks back to 300.
    /// </summary>
    static Signal Ignition() =>
        Noise(0.5).LowPass(Line(0.5, 300, 2200, 1100, 600, 300)).Fade(0.05, 0.38).Normalized() * Wobble(27, 0.25)
        + Thump(0.3, 130, 60) * 0.3
        + Crackle(0.45, 70).BandPass(2800, 2).Fade(0.05, 0.2) * 1.5;

    /// <summary>
    /// The wobbles of 3.5 and 11 Hz turn 7 and 22 times in 2 s, so the flames' movement meets at
    /// the seam.
    /// </summary>
    static Signal Flames() =>
        Noise(2).Looped(air => air.LowPass(650 * Wobble(3.5, 0.25) * Wobble(11, 0.2)) + air.BandPass(2600) * 0.08)
        + Crackle(2, 45).Looped(sparks => sparks.BandPass(2400, 2)) * 2;

    /// <summary>Lower and heavier than the machine gun, with the ring of a barrel.</summary>
    static Signal GatlingRound(int seed) =>
        (Burst(0.1, Glide(1500, 500, 0.025), seed: seed) + Thump(0.1, 230, 80) * 0.8 + Clang(0.06, 620) * 0.12)
            .Drive(2.5)
            .LowPass(5000);

    /// <summary>
    /// Each round has its own seed, so the noise varies from shot to shot, and each fourth is
    /// louder. The motor is added after Wrap because Spinning already loops.
    /// </summary>
    static Signal GatlingFire() =>
        Series(GatlingRounds, GatlingInterval, i => GatlingRound(i) * (i % 4 == 0 ? 1 : 0.8))
            .Wrap(GatlingRounds * GatlingInterval)
        + Spinning(GatlingRounds * GatlingInterval, MotorHertz) * 0.1;

    /// <summary>
    /// The motor slows from 180 to about 37 Hz by the end, and the clang marks its stop.
    /// </summary>
    static Signal WindDown() =>
        Motor(0.65, Glide(MotorHertz, 25, 0.25)).Fade(0.01, 0.5) + Clang(0.08, 520).At(0.5) * 0.15;

    static Signal Motor(double seconds, Contour hertz) => Housing(Gears(seconds, hertz));

    /// <summary>
    /// Housing is handed to Looped, not applied directly as in Motor, so that the filters are run
    /// with the loop in mind.
    /// </summary>
    static Signal Spinning(double seconds, double hertz) => Gears(seconds, hertz).Looped(Housing);

    /// <summary>
    /// Multiplying one contour keeps the tones in ratio while the speed changes.
    /// </summary>
    static Signal Gears(double seconds, Contour hertz) =>
        Saw(seconds, hertz) + Sine(seconds, hertz * 5) * 0.2 + Saw(seconds, hertz * (1.0 / 6)) * 0.5;

    static Signal Housing(Signal gears) => gears.HighPass(120).LowPass(1400, 1.5);
}
