/*
 * Renders the intro's music as four bars of three seconds, one method to a picture. Mix strings
 * them together so that tails overlap, then puts the same dry sound in two rooms of different
 * size, one per channel. It is no loop, so the end is cut at 12 s instead of wrapped.
 */
using static VornZededoz.Tools.Contour;
using static VornZededoz.Tools.Instruments;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>The awakening's music: one bar for each of its four pictures.</summary>
static class IntroMusic
{
    const double PictureSeconds = 3;

    /// <summary>Seconds into the second picture.</summary>
    const double Crash = 0.3;

    static readonly Score score = new(PictureSeconds);

    public static Recipe Recipe => new("intro_cut(-4d)", -14, Mix) { Thinning = 2 };

    /// <summary>
    /// The whoosh starts at 2.5 s and lasts 1 s, so it sweeps over the bar line and across the
    /// crash.
    /// </summary>
    static Signal Outbreak() =>
        score.Accompany(Strings, "D2", "158", "Dm") * 0.14
        + score.Melody(Bell, "D5 - F5 - A5 - G#5 -") * 0.25
        + Saw(3, Line(3, 420, 700, 560, 760, 600)).LowPass(900).Fade(1, 1) * 0.07
        + Whoosh(1, 200, 500, 1800).At(2.5) * 0.25;

    /// <summary>
    /// Ten steps make 0.3 s each, so the first horn chord, on step 1, lands on Crash. Toms and
    /// chords meet again at 1.5 and 1.8 s.
    /// </summary>
    static Signal Fall() =>
        (BattleRecipes.Explosion(2) * 0.8 + Clang(1.2, 196) * 0.2 + Cymbal * 0.2).At(Crash)
        + score.Accompany(Horn, "G2", ". 158 - - - 158 158 - - -", "Gm") * 0.1
        + score.Melody(Tom, ". . . . . G2 G2 . D2 D2") * 0.4;

    static Signal Pod() =>
        score.Accompany(Strings, "F3", "135 -", "Bb") * 0.07
        + score.Melody(Bell, "Bb4 D5 F5 Bb5 D5 F5 Bb5 D6 E5 G5 C6 E6") * Line(3, 0.1, 0.24)
        + score.Beat(Kick * 0.4, "xo..xo..xoxo", bars: 1)
        + Whoosh(1.4, 500, 1500, 5000).At(1.9) * 0.15;

    /// <summary>The battle's theme, turned to the major.</summary>
    static Signal Dawn() =>
        score.Melody(Horn, "D4 - F#4 A4 - G#4 A4 D5 - - - - - - - -") * 0.3
        + score.Accompany(Strings, "D3", "1358", "D") * 0.08
        + score.Accompany(Bass, "D2", "1 - - - - - - 1 - - - - - - - -", "D") * 0.35
        + score.Beat(Kick * 0.45 + Cymbal * 0.15, "x......x........", bars: 1);

    static Signal[] Mix()
    {
        Signal[] pictures = [Outbreak(), Fall(), Pod(), Dawn()];
        var dry = Series(pictures.Length, PictureSeconds, i => pictures[i]);
        return [Side(roomSize: 1), Side(roomSize: 1.13)];

        Signal Side(double roomSize) => dry.Room(2, 0.3, roomSize).Cut(pictures.Length * PictureSeconds);
    }
}
