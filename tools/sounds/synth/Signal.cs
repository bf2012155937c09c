namespace VornZededoz.Tools;

/// <summary>One channel of sound. It never changes: <c>+</c> layers two of them, and <c>*</c> sets a level.</summary>
sealed partial class Signal(double[] samples)
{
    public const int Rate = Mixer.Rate;

    public int Length => samples.Length;

    public double Seconds => Time(Length);

    public double Peak => samples.Max(Math.Abs);

    /// <summary>The root mean square of the whole.</summary>
    public double Power => PowerOf(samples);

    /// <summary>The root mean square of the loudest tenth of a second, which is nearer to what the ear judges.</summary>
    public double Loudness => samples.Chunk(Frames(0.1)).Max(PowerOf);

    /// <summary>Silence outside its length.</summary>
    public double this[int frame] => (uint)frame < Length ? samples[frame] : 0;

    public static Signal operator +(Signal a, Signal b) => Of(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, Contour level) =>
        Of(signal.Length, i => signal[i] * level.At(Time(i)));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Time(int frame) => (double)frame / Rate;

    /// <summary>Asks for each sample once, in order.</summary>
    public static Signal Of(int length, Func<int, double> sample) =>
        new([.. Enumerable.Range(0, length).Select(sample)]);

    public static Signal Arrange(IEnumerable<(double Start, Signal Sound)> events)
    {
        var placed = events.Select(item => (Start: Frames(item.Start), item.Sound)).ToList();
        var mix = new double[placed.Select(item => item.Start + item.Sound.Length).DefaultIfEmpty().Max()];
        foreach (var (start, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                mix[start + i] += sound[i];
        }
        return new(mix);
    }

    public Signal At(double seconds) => Arrange([(seconds, this)]);

    public Signal Cut(double seconds) => Of(Frames(seconds), i => this[i]);

    public Signal Normalized() => this * (1 / Peak);

    public Signal Fade(double rise, double fall) =>
        this * new Contour(time => Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Starts at once and dies away over its length.</summary>
    public Signal Struck() => (this * Contour.Glide(1, 0, Seconds / 5)).Fade(0.001, Seconds / 4);

    /// <summary>Makes a loop by folding whatever rings on past its end onto its start.</summary>
    public Signal Wrap(double seconds) =>
        Arrange(samples.Chunk(Frames(seconds)).Select(lap => (0.0, new Signal(lap)))).Cut(seconds);

    /// <summary>Treats a loop. The effect hears it twice and the second time is kept, so the seam stays closed.</summary>
    public Signal Looped(Func<Signal, Signal> effect)
    {
        var twice = effect(new([.. samples, .. samples]));
        return Of(Length, i => twice[Length + i]);
    }

    static double Ease(double part) => part >= 1 ? 1 : 0.5 - 0.5 * double.CosPi(part);

    static double PowerOf(double[] part) => Math.Sqrt(part.Average(sample => sample * sample));
}
