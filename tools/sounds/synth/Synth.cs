namespace VornZededoz.Tools;

/// <summary>The raw sounds that every recipe starts from.</summary>
static class Synth
{
    public static Signal Sine(double seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => double.SinPi(2 * phase));

    public static Signal Saw(double seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    public static Signal Square(double seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>White noise, the same for the same length and seed.</summary>
    public static Signal Noise(double seconds, int seed = 0)
    {
        var random = new Random(Signal.Frames(seconds) + seed * 7919);
        return Signal.Of(Signal.Frames(seconds), _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Scattered ticks, for fire, rain and rubble.</summary>
    public static Signal Crackle(double seconds, double perSecond, int seed = 0)
    {
        var (chance, size) = (Noise(seconds, seed), Noise(seconds, seed + 1));
        return Signal.Of(chance.Length, i => Math.Abs(chance[i]) < perSecond / Signal.Rate ? size[i] : 0);
    }

    /// <summary>A struck tone that has died away after so many seconds.</summary>
    public static Signal Ping(double seconds, Contour hertz) => Sine(seconds, hertz).Struck();

    /// <summary>A struck band of noise, at full scale whatever its width.</summary>
    public static Signal Burst(double seconds, Contour hertz, double resonance = 0.8, int seed = 0) =>
        Noise(seconds, seed).BandPass(hertz, resonance).Struck().Normalized();

    /// <summary>A tone that drops in pitch: the weight of a drum, a shot or a fall.</summary>
    public static Signal Thump(double seconds, double from, double to) =>
        Ping(seconds, Contour.Glide(from, to, seconds / 9));

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public static Signal Clang(double seconds, double hertz) =>
        Ping(seconds, hertz)
        + Ping(seconds * 0.8, hertz * 1.59) * 0.7
        + Ping(seconds * 0.6, hertz * 2.76) * 0.5
        + Ping(seconds * 0.4, hertz * 4.07) * 0.3;

    /// <summary>Air that rushes past, loudest in the middle.</summary>
    public static Signal Whoosh(double seconds, params double[] hertz) =>
        Noise(seconds).BandPass(Contour.Line(seconds, hertz), 1.6).Fade(seconds / 2, seconds / 2).Normalized();

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    /// <summary>One sound after another, at even intervals.</summary>
    public static Signal Series(int count, double interval, Func<int, Signal> sound) =>
        Signal.Arrange(Enumerable.Range(0, count).Select(i => (i * interval, sound(i))));

    static Signal Oscillate(double seconds, Contour hertz, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return Signal.Of(
            Signal.Frames(seconds),
            i =>
            {
                var step = hertz.At(Signal.Time(i)) / Signal.Rate;
                var value = shape(phase, step);
                phase = (phase + step) % 1;
                return value;
            }
        );
    }

    // The jump is rounded over a sample on either side, or high notes would alias.
    static double Ramp(double phase, double step)
    {
        var (after, before) = (Math.Max(1 - phase / step, 0), Math.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }
}
