namespace VornZededoz.Tools;

/// <summary>A value that changes over the seconds of a sound. A plain number is a flat contour.</summary>
readonly record struct Contour(Func<double, double> At)
{
    public static implicit operator Contour(double value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    /// <summary>Quickly at first, then ever more slowly: about two thirds of the way after so many seconds.</summary>
    public static Contour Glide(double from, double to, double seconds) =>
        new(time => to + (from - to) * Math.Exp(-time / seconds));

    /// <summary>Straight lines through values that are spread evenly over so many seconds.</summary>
    public static Contour Line(double seconds, params double[] values) =>
        new(time =>
        {
            var place = Math.Min(time / seconds, 1) * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return double.Lerp(values[index], values[index + 1], place - index);
        });

    /// <summary>Swings about 1: vibrato on a pitch, tremolo on a level.</summary>
    public static Contour Wobble(double hertz, double depth) => new(time => 1 + depth * double.SinPi(2 * hertz * time));
}
