using System.Globalization;

namespace VornZededoz.Tools;

delegate Signal Instrument(double seconds, double hertz);

/// <summary>
/// Plays music written as text. <c>|</c> ends a bar, whose steps share it evenly; <c>-</c> holds a note and <c>.</c>
/// rests.
/// </summary>
/// <param name="Swing">How late every second sixteenth comes, as a part of its length.</param>
sealed record Score(double BarSeconds, double Swing = 0)
{
    /// <summary>A note such as "A4", "C#5" or "Bb3".</summary>
    public static double Hertz(string note)
    {
        var accidental = note[1..^1] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        return Raise(440, "C.D.EF.G.A.B".IndexOf(note[0]) + accidental + 12 * (octave - 4) - 9);
    }

    /// <summary>Notes in quick succession that ring over each other.</summary>
    public static Signal Run(Instrument instrument, string notes, double interval, double ring)
    {
        var names = notes.Split(' ');
        return Synth.Series(names.Length, interval, i => instrument(ring, Hertz(names[i])));
    }

    public Signal Melody(Instrument instrument, string notes) =>
        Play(notes.Split('|'), (_, note, seconds) => instrument(seconds, Hertz(note)));

    /// <summary>
    /// Repeats a figure under chords such as "Dm Bb", one to a bar. Its steps are the chord's degrees 1, 3, 5 and 8,
    /// and "135" plays three together. Every root lies in the octave from the lowest note up.
    /// </summary>
    public Signal Accompany(Instrument instrument, string lowest, string figure, string chords)
    {
        var names = chords.Split(' ');
        return Play(
            Repeat(figure, names.Length),
            (bar, degrees, seconds) =>
                Synth.Sum(degrees.Select(degree => instrument(seconds, Tone(names[bar], degree, Hertz(lowest)))))
        );
    }

    /// <summary>Repeats a pattern in which <c>x</c> is a full stroke and <c>o</c> a light one.</summary>
    public Signal Beat(Signal drum, string pattern, int bars) =>
        Play(
            Repeat(string.Join(' ', pattern.ToCharArray()), bars),
            (_, stroke, _) => stroke == "x" ? drum : drum * 0.4
        );

    static double Raise(double hertz, int semitones) => hertz * Math.Pow(2, semitones / 12.0);

    static double Tone(string chord, char degree, double lowest)
    {
        var root = Hertz(chord.TrimEnd('m') + "0");
        while (root < lowest * 0.99)
            root *= 2;
        return degree switch
        {
            '1' => root,
            '3' => Raise(root, chord.EndsWith('m') ? 3 : 4),
            '5' => Raise(root, 7),
            '8' => root * 2,
            _ => throw new ArgumentException($"A chord has no degree {degree}."),
        };
    }

    static string[] Repeat(string figure, int count)
    {
        var bars = figure.Split('|');
        return [.. Enumerable.Range(0, count).Select(bar => bars[bar % bars.Length])];
    }

    Signal Play(string[] bars, Func<int, string, double, Signal> sound) =>
        Signal.Arrange(
            from bar in bars.Index()
            let steps = bar.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let length = BarSeconds / steps.Length
            from step in steps.Index()
            where step.Item is not ("-" or ".")
            let held = 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
            let late = steps.Length == 16 && step.Index % 2 == 1 ? Swing : 0
            select (
                bar.Index * BarSeconds + (step.Index + late) * length,
                sound(bar.Index, step.Item, (held - late) * length)
            )
        );
}
