/*
 * Draws runs as an SVG chart, built as text from back to front: frame, tier lines, minute marks,
 * then a line and a label for each run. Both axes are scaled to the longest and deepest run, so at
 * least one run must be given.
 */
using System.Text;
using static System.FormattableString;

namespace VornZededoz.Tools;

/// <summary>Tier against time, a line for each run.</summary>
static class PacePlot
{
    const int Width = 720,
        Height = 400,
        Margin = 48;
    const int MinutesPerMark = 30;
    const int TiersPerMark = 10;

    static readonly string[] colours = ["#5FCF2A", "#27BFB4", "#4F8CFF", "#F5348F", "#FFB524"];

    public static string Svg(List<Run> runs)
    {
        // The factors leave room past the longest and deepest run, where the run labels go.
        var (minutes, tiers) = (runs.Max(run => run.Minutes) * 1.1, runs.Max(run => run.Deepest) * 1.05);
        // Minute 0 lands at 48 and the end of the scale at 48 + 720 - 72 = 696, which leaves half
        // a margin on the right.
        double X(double minute) => Math.Round(Margin + (Width - 1.5 * Margin) * minute / minutes);
        // SVG counts downwards, so tier 0 is at 352 and the top of the scale at 24.
        double Y(double tier) => Math.Round(Height - Margin - (Height - 1.5 * Margin) * tier / tiers);

        var svg = new StringBuilder();
        // Taking a FormattableString delays the formatting until Invariant does it, so the numbers
        // do not follow the machine's culture.
        void Add(FormattableString element) => svg.Append(Invariant(element)).Append('\n');
        Add(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif" font-size="13" fill="#DDE3FF">"""
        );
        Add($"""<rect width="{Width}" height="{Height}" rx="12" fill="#131230"/>""");
        Add($"""<text x="12" y="20">tier</text><text x="{Width - 70}" y="{Height - 10}">minutes</text>""");
        for (var tier = 0; tier <= tiers; tier += TiersPerMark)
            Add(
                $"""<path d="M{Margin} {Y(tier)}H{X(minutes)}" stroke="#2C3160"/><text x="16" y="{Y(tier) + 4}">{tier}</text>"""
            );
        for (var minute = 0; minute <= minutes; minute += MinutesPerMark)
            Add($"""<text x="{X(minute)}" y="{Y(0) + 20}" text-anchor="middle">{minute}</text>""");
        foreach (var (index, run) in runs.Index())
        {
            var points = string.Join(
                ' ',
                run.Arrivals.Select(arrival => Invariant($"{X(arrival.Minutes)},{Y(arrival.Tier)}"))
            );
            // The end of the run is added as a last point at the deepest tier, so time spent
            // stalled shows as a flat stretch.
            var (colour, x, y) = (colours[index % colours.Length], X(run.Minutes), Y(run.Deepest));
            Add($"""<polyline points="{points} {x},{y}" fill="none" stroke="{colour}" stroke-width="2.5"/>""");
            Add($"""<text x="{x + 6}" y="{y + 4}" fill="{colour}">run {index + 1}</text>""");
        }
        return svg.Append("</svg>\n").ToString();
    }
}
