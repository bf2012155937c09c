/*
 * Takes a picture's size, scale, pivot and borders from its root element alone, leaving the
 * drawing unparsed. The public overloads funnel into the private one, where only width and height
 * are required. Malformed XML or numbers surface as an InvalidDataException naming the picture.
 */
using System.Globalization;
using System.Xml;

namespace VornZededoz.Engine;

/// <summary>What an SVG's root element says. The pivot is in logical pixels from the top-left corner.</summary>
sealed record SvgHeader(Vector2 Size, Vector2 ViewScale, Vector2 Pivot, Borders Slice, string? Motion)
{
    public static SvgHeader Read(string name, string path)
    {
        using var file = File.OpenText(path);
        return Read(name, file);
    }

    /// <summary>Reads no further than the root element.</summary>
    public static SvgHeader Read(string name, TextReader text)
    {
        try
        {
            // By default the reader throws on a DOCTYPE, which SVG files may carry.
            using var xml = XmlReader.Create(text, new() { DtdProcessing = DtdProcessing.Ignore });
            xml.MoveToContent();
            return Read(xml);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"Picture \"{name}\": {error.Message}", error);
        }
    }

    /// <summary>
    /// Null gives an empty array, so a missing attribute fails the callers' length patterns; a
    /// unit, as in "100px", throws FormatException.
    /// </summary>
    public static float[] Numbers(string? list) =>
        Array.ConvertAll(
            (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    static SvgHeader Read(XmlReader root)
    {
        if (Numbers(root["width"]) is not [> 0 and var width] || Numbers(root["height"]) is not [> 0 and var height])
            throw new FormatException("The root element needs a width and a height.");

        var size = new Vector2(width, height);
        var view = Numbers(root["viewBox"]) is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : new(default, size);
        var motion = root["data-motion"];
        var defaultPivot = motion is null ? view.Center : Vector2.Zero;
        var pivot = Numbers(root["data-pivot"]) is [var px, var py] ? new(px, py) : defaultPivot;
        // Borders are not scaled by the view as the pivot is.
        var slice = Numbers(root["data-slice"]) is [var l, var t, var r, var b] ? new Borders(l, t, r, b) : default;
        var scale = size / view.Size;
        // With width 200 and viewBox "10 0 100 100", scale is 2 across, so pivot x 60 becomes (60
        // - 10) * 2 = 100.
        return new(size, scale, (pivot - view.Min) * scale, slice, motion);
    }
}
