/*
 * Renders the looping battle track in two channels. Mix builds five Sections, each from a string
 * of chords, lines up their parts one section apart and blends them into the two sides. Within a
 * section, Score turns text into notes: tunes bring their own bars, accompaniments take one bar
 * per chord, and drums repeat to fill SectionBars. These counts must agree at eight, or the parts
 * no longer line up with the next section.
 */
using static VornZededoz.Tools.Instruments;
using static VornZededoz.Tools.Synth;

namespace VornZededoz.Tools;

/// <summary>
/// "Shuffle of the Dead": forty bars in D minor. The tune comes twice, and three quieter or broader sections rest the
/// ear from it.
/// </summary>
static class BattleMusic
{
    /// <summary>
    /// A beat is 0.571 s, which makes a bar 2.286 s, a section 18.29 s and the loop 91.4 s.
    /// </summary>
    const double BeatSeconds = 60.0 / 105;
    const int SectionBars = 8;

    /// <summary>
    /// Four bars, ending in a bar line because Question and Answer append four more to fill a
    /// section.
    /// </summary>
    const string Theme = "D5 - . F5 A5 - G#5 A5 | F5 - D5 - . . A4 C5 | D5 - . F5 Bb5 - A5 G5 | E5 - - - C#5 - . . |";

    const string Question =
        Theme + "D5 - . F5 A5 - G#5 A5 | C6 - A5 - F5 - G5 A5 | Bb5 - G5 - D5 - E5 F5 | E5 - - - . . . .";

    const string Answer =
        Theme + "D5 - . F5 A5 - C6 A5 | Bb5 - G5 - D5 - F5 G5 | A5 - E5 - G5 F5 E5 C#5 | D5 - - - - - . .";

    const string BridgeTune =
        "F5 - - - - - D5 F5 | G5 - - - E5 - C5 - | E5 - - - - - C5 E5 | F5 - E5 - D5 - - . |"
        + "D5 - - - G5 - A5 Bb5 | G5 - - - E5 - F5 G5 | A5 - - - F5 - C5 - | C#5 - - - E5 - - .";

    /// <summary>
    /// The steps of a bar share it evenly, however few: "A5 F5" is two half-bar notes, while "D5 -
    /// - F5" holds D5 for three quarters of the bar.
    /// </summary>
    const string LullTune = "A5 F5 | D5 - - F5 | G5 - Bb4 D5 | C#5 | A5 - F5 D5 | F5 - - D5 | Bb4 - D5 G5 | E5";

    /// <summary>
    /// Two bars that alternate under the chords. They have sixteen steps because Score swings only
    /// bars of that length.
    /// </summary>
    const string Prowl = "1 - . 1 . . 8 . 1 - . 5 . 5 8 . | 1 - . 1 . . 8 . 1 - . . 5 - 3 -";
    /// <summary>
    /// The last chord sits on step 13, an odd one, so swing delays it; those on 2, 6 and 10 stay on
    /// the grid.
    /// </summary>
    const string Offbeats = ". . 135 . . . 135 . . . 135 . . 135 . .";

    /// <summary>
    /// Odd sixteenths come 0.2 of 0.143 s late, about 29 ms, and are shortened by as much, so that
    /// they still end on time.
    /// </summary>
    static readonly Score score = new(4 * BeatSeconds, Swing: 0.2);

    public static Recipe Recipe => new("BGM_ingame", -18, Mix) { Loops = true, Thinning = 2 };

    static Section Opening(string chords) =>
        new(
            Groove(Rim * 0.3, chords),
            Lead: score.Melody(
                Marimba,
                ". | . . . . . A4 C5 C#5 | D5 | . | . | . . . . . A5 G5 F5 | D5 | . . . . E5 . C#5 ."
            ) * 0.3,
            Left: score.Accompany(Pluck, "G3", "1 . 5 8 . 5 3 5", chords) * 0.24,
            Right: score.Accompany(Strings, "F3", "15", chords) * 0.045
        );

    static Section Verse(string chords) =>
        new(
            Groove(Snare * 0.4, chords),
            Lead: score.Melody(Marimba, Question) * 0.36,
            Left: score.Accompany(Strings, "F3", "13", chords) * 0.04,
            Right: score.Accompany(Organ, "G3", Offbeats, chords) * 0.06
        );

    /// <summary>
    /// The lead doubles the tune in octaves, with Reed below Marimba.
    /// </summary>
    static Section Refrain(string chords) =>
        new(
            Groove(Snare * 0.45, chords) + Cymbal * 0.1,
            Lead: score.Melody((seconds, hertz) => Reed(seconds, hertz / 2) + Marimba(seconds, hertz), Answer) * 0.19,
            Left: score.Accompany(Pluck, "G3", ". 5 8 5 . 5 8 3", chords) * 0.16,
            Right: score.Accompany(Organ, "G3", Offbeats, chords) * 0.06
        );

    static Section Bridge(string chords) =>
        new(
            Drums("x.....o.x.o.....", Snare * 0.35, "....x.......x...", "x.oox.oox.oox.oo")
                + Cymbal * 0.1
                + score.Accompany(Bass, "G1", "1 - - 1 5 - 8 5", chords) * 0.34,
            Lead: score.Melody(Whistle, BridgeTune) * 0.3,
            Left: score.Accompany(Marimba, "G3", "1 5 8 5 3 5 8 5", chords) * 0.12,
            Right: score.Accompany(Strings, "F3", "135", chords) * 0.055
        );

    static Section Lull(string chords) =>
        new(
            Drums("x.........o.....", Rim * 0.22, "........x.......", "..o...o...o...o.")
                + score.Accompany(Bass, "G1", "1 - - - - - . 5", chords) * 0.3,
            Lead: score.Melody(Bell, LullTune) * 0.24,
            Left: score.Accompany(Strings, "F3", "135", chords) * 0.05,
            Right: score.Accompany(Pluck, "G3", ". . 5 . . 8 . 3", chords) * 0.15
        );

    /// <summary>
    /// Kick and backbeat patterns are two bars long and the hats one; Beat repeats each on its own
    /// until the section is full.
    /// </summary>
    static Signal Groove(Signal backbeat, string chords) =>
        Drums("x.....o.x.......|x.....o.x.x.....", backbeat, "....x.......x...|....x.......x..o", "o.x.o.xoo.x.o.xo")
        + score.Accompany(Bass, "G1", Prowl, chords) * 0.38;

    /// <summary>A section's drums, with a fill that leads into the next.</summary>
    static Signal Drums(string kicks, Signal backbeat, string backbeats, string hats) =>
        score.Beat(Kick * 0.42, kicks, SectionBars)
        + score.Beat(backbeat, backbeats, SectionBars)
        + score.Beat(Hat * 0.13, hats, SectionBars)
        + score.Melody(Tom, ". . . . . . . . . . A3 A3 . E3 A2 .").At((SectionBars - 1) * score.BarSeconds) * 0.2;

    static Signal[] Mix()
    {
        Section[] sections =
        [
            Opening("Dm Dm Bb A Dm Dm Bb A"),
            Verse("Dm Dm Bb A Dm F Gm A"),
            Refrain("Dm Dm Bb A Dm Gm A Dm"),
            Bridge("Bb C Am Dm Gm C F A"),
            Lull("Dm Bb Gm A Dm Bb Gm A"),
        ];
        var sectionSeconds = SectionBars * score.BarSeconds;
        var rhythm = Track(section => section.Rhythm);
        // The echo trails by three quarters of a beat, 0.43 s, and so keeps to the sixteenth grid.
        var lead = Track(section => section.Lead).Echo(0.75 * BeatSeconds, 0.2);
        var (left, right) = (Track(section => section.Left), Track(section => section.Right));
        // The sides mirror each other: a part is at full level on its own side and at 0.45 on the
        // other. Unequal rooms make the reverberation differ between the channels, while the
        // rhythm goes to both alike and without reverb.
        return [Side(left, right, roomSize: 1), Side(right, left, roomSize: 1.13)];

        Signal Track(Func<Section, Signal> part) => Series(sections.Length, sectionSeconds, i => part(sections[i]));

        Signal Side(Signal near, Signal far, double roomSize) =>
            (rhythm + (lead + near + far * 0.45).Room(1.5, 0.25, roomSize)).Wrap(sections.Length * sectionSeconds);
    }

    /// <summary>
    /// Left and Right name the side a part leans to, not a finished channel.
    /// </summary>
    sealed record Section(Signal Rhythm, Signal Lead, Signal Left, Signal Right);
}
