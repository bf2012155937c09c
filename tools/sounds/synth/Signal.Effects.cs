namespace VornZededoz.Tools;

// Filters, distortion and space.
sealed partial class Signal
{
    const double Flat = 0.707;

    /// <summary>Frames between a room's walls, with no common factor so that no pitch rings out.</summary>
    static readonly int[] reflections = [1051, 1201, 1327, 1453, 1597, 1733, 1879, 2003];

    static readonly int[] scatterings = [523, 367, 149];

    public Signal LowPass(Contour hertz, double resonance = Flat) => Filter(hertz, resonance, low: 1);

    public Signal BandPass(Contour hertz, double resonance = Flat) => Filter(hertz, resonance, band: 1 / resonance);

    public Signal HighPass(Contour hertz) => Filter(hertz, Flat, high: 1);

    /// <summary>Rounds off the peaks: 1 warms, 4 crunches.</summary>
    public Signal Drive(double amount)
    {
        var gain = amount / Peak;
        return Of(Length, i => Math.Tanh(this[i] * gain));
    }

    /// <summary>Adds three repeats, each duller and fainter than the last.</summary>
    public Signal Echo(double seconds, double level)
    {
        var (sum, repeat) = (this, this);
        for (var i = 0; i < 3; i++)
        {
            repeat = (repeat.LowPass(2800) * level).At(seconds);
            sum += repeat;
        }
        return sum;
    }

    /// <summary>Adds reverberation that lasts so many seconds. Two sizes of one room make a stereo pair.</summary>
    public Signal Room(double seconds, double level, double size = 1)
    {
        var source = Cut(Seconds + seconds * 0.7).HighPass(200).LowPass(4000);
        var walls = Synth.Sum(
            reflections.Select(frames =>
                source.Feedback((int)(frames * size), Math.Pow(0.001, Time(frames) * size / seconds))
            )
        );
        return this + scatterings.Aggregate(walls, (sound, frames) => sound.Scatter(frames)) * (level / 4);
    }

    /// <summary>Keeps one sample in every few, without the highs that would then alias. The ends join as a loop's do.</summary>
    public Signal Thin(int factor)
    {
        if (factor == 1)
            return this;
        var reach = 12 * factor;
        var kernel = Of(
            2 * reach + 1,
            i => Sinc(0.88 * (i - reach) / factor) * Ease(1 - Math.Abs(i - reach) / (double)reach)
        );
        return Of(
            Length / factor,
            frame =>
            {
                var sum = 0.0;
                for (var i = 0; i < kernel.Length; i++)
                    sum += kernel[i] * this[(frame * factor + i - reach + Length) % Length];
                return sum * 0.88 / factor;
            }
        );
    }

    static double Sinc(double x) => x == 0 ? 1 : double.SinPi(x) / (Math.PI * x);

    // A state-variable filter, which stays stable however fast its frequency moves.
    Signal Filter(Contour hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        var (first, second) = (0.0, 0.0);
        return Of(
            Length,
            i =>
            {
                var gain = double.TanPi(hertz.At(Time(i)) / Rate);
                var damping = gain + 1 / resonance;
                var highs = (this[i] - damping * first - second) / (1 + gain * damping);
                var middle = gain * highs + first;
                var lows = gain * middle + second;
                (first, second) = (gain * highs + middle, gain * middle + lows);
                return low * lows + band * middle + high * highs;
            }
        );
    }

    /// <summary>Only the repeats, without the sound itself.</summary>
    Signal Feedback(int frames, double level)
    {
        var repeats = new double[Length];
        for (var i = frames; i < Length; i++)
            repeats[i] = this[i - frames] + level * repeats[i - frames];
        return new(repeats);
    }

    /// <summary>Smears a sound in time and leaves its colour alone.</summary>
    Signal Scatter(int frames) => this * -0.5 + Feedback(frames, 0.5) * 0.75;
}
