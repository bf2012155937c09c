using System.Globalization;

namespace VornZededoz.State;

/// <summary>The parameters of an analytics event, as texts in the order added.</summary>
public sealed class AnalyticsParameters : List<(string Name, string Value)>
{
    public static string Format(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public void Add(string name, string value) => Add((name, value));

    public void Add(string name, double value) => Add(name, Format(value));
}
