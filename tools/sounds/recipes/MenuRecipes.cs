/*
 * Makes the short sounds of the menus, mostly from pings and runs of Bell notes in which each note
 * rings over the next. All ties them to their names and renders nothing itself.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Instruments;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>Soft, round sounds in the music's key: some are heard thousands of times.</summary>
static class MenuRecipes
{
    public static Recipe[] All =>
        [
            new("UI_button_touch(-3d)", -25, Touch),
            new("UI_levelup_common(-3d)", -22, LevelUp),
            new("UI_get_jewel(-6d)", -22, Crystals),
            new("UI_get_enzyme_pack(-3d)", -21, Enzyme),
            new("UI_implant_awaken(-4d)", -19, Awaken),
        ];

    /// <summary>
    /// The pitch settles at 587 Hz within a few hundredths of a second, and the faint second ping
    /// lies about an octave above.
    /// </summary>
    static Signal Touch() => (Ping(0.1, Glide(400, 587, 0.01)) + Ping(0.04, 1175) * 0.25).Fade(0.003, 0.02);

    static Signal LevelUp() => Score.Run(Bell, "D5 A5 D6", 0.05, 0.22);

    static Signal Crystals() => Score.Run(Bell, "A5 D6 F6 A6 D7", 0.055, 0.3).LowPass(6000).Room(0.5, 0.25);

    /// <summary>
    /// Odd bubbles get 110 Hz extra, so the climb zigzags: 280, 460, 420, 600 and on to 700.
    /// </summary>
    static Signal Enzyme() =>
        Series(7, 0.05, i => Bubble(280 + 70 * i + 110 * (i % 2)))
        + Score.Run(Bell, "A5 D6", 0.08, 0.35).At(0.36) * 0.6;

    static Signal Bubble(double hertz) => Ping(0.1, Line(0.1, hertz, hertz * 2.2));

    /// <summary>It rings on into the intro, which opens on the same D.</summary>
    static Signal Awaken() =>
        (
            Thump(0.9, 150, 49) * 0.6
            + Whoosh(1.1, 300, 1200, 5000) * 0.35
            + Score.Run(Bell, "D4 A4 D5 E5 A5 D6 E6 A6", 0.085, 0.6) * 0.4
        ).Room(0.9, 0.3);
}
