using SkiaSharp;
using Svg.Skia;

namespace VornZededoz.Engine;

/// <summary>Turns SVG text into recorded drawing commands.</summary>
static class SvgPictures
{
    public static SKPicture Parse(string name, string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException($"Picture \"{name}\" is not valid SVG.");

        // The document disposes of its own picture.
        return Record(picture.CullRect, picture.Playback);
    }

    /// <summary>With <paramref name="trim"/>, the picture's area shrinks to what was really drawn.</summary>
    public static SKPicture Record(SKRect area, Action<SKCanvas> draw, bool trim = false)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area, useRTree: trim));
        return recorder.EndRecording();
    }
}
