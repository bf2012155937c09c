/*
 * Draws a TextLayout in passes over one list of runs: a pass for each outline, then one for the
 * letters, so that no outline covers a neighbouring letter. Runs cuts the lines into stretches of
 * one typeface, size and colour, and Blob turns each stretch into positioned glyphs. Paint owns
 * the blobs and disposes of each after its last use, in the letter pass.
 */
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Paints a laid-out text with its top-left corner at the origin of a y-down canvas.</summary>
static class TextPainter
{
    const float ItalicSkew = -0.18f;
    const float ShadeTop = 0.62f;
    const float ShadeBottom = 0.05f;

    /// <param name="align">0 sets lines flush left, 1 flush right.</param>
    public static void Paint(SKCanvas canvas, TextLayout layout, TextLook look, float align)
    {
        var runs = Runs(layout, look.Style, align);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var outline in look.Outlines)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            foreach (var run in runs)
            {
                // A stroke is centred on the letter's edge, so only half of it shows outside. A
                // reach of 0.1 at size 40 needs a width of 8 to swell by 4 pixels.
                paint.StrokeWidth = 2 * outline.Reach * run.Size;
                paint.Color = outline.Color.WithAlpha(outline.Color.A * (run.Color?.A ?? 1)).ToSkia();
                canvas.DrawText(run.Blob, run.Origin.X + outline.Offset.X, run.Origin.Y - outline.Offset.Y, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            using var shade =
                run.Color is null && look.BottomColor is { } bottom ? Shade(run, look.Color, bottom) : null;
            // Assigned even when null, or a run with its own colour would keep the gradient of the
            // run before.
            paint.Shader = shade;
            paint.Color = (run.Color ?? look.Color).ToSkia();
            canvas.DrawText(run.Blob, run.Origin.X, run.Origin.Y, paint);
            run.Blob.Dispose();
        }
    }

    static List<Run> Runs(TextLayout layout, FontStyle style, float align)
    {
        var runs = new List<Run>();
        foreach (var line in layout.Lines)
        {
            // A line takes its share of the spare width: 120 pixels in a layout of 200, centred at
            // 0.5, start at 40.
            var pen = new Vector2((layout.Size.X - line.Width) * align, line.Baseline);
            for (var rest = layout.Letters.AsSpan(line.Letters); !rest.IsEmpty; )
            {
                var letters = rest[..LengthOfRun(rest)];
                runs.Add(new(Blob(letters, style, out var width), pen, letters[0].Size, letters[0].Color));
                pen.X += width;
                rest = rest[letters.Length..];
            }
        }
        return runs;
    }

    static int LengthOfRun(ReadOnlySpan<TextLayout.Letter> letters)
    {
        static (Typeface, float, Color?) Kind(TextLayout.Letter letter) =>
            (letter.Glyph.Face, letter.Size, letter.Color);

        // Starts at 1, so the loop in Runs moves forward with each run and ends.
        var length = 1;
        while (length < letters.Length && Kind(letters[length]) == Kind(letters[0]))
            length++;
        return length;
    }

    static SKTextBlob Blob(ReadOnlySpan<TextLayout.Letter> letters, FontStyle style, out float width)
    {
        using var font = letters[0].Glyph.Face.AtSize(letters[0].Size);
        font.SkewX = style == FontStyle.Italic ? ItalicSkew : 0;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font, letters.Length, 0);
        width = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = letters[i].Glyph.Id;
            // Measured from the start of the run; Paint adds the origin when it draws.
            run.Positions[i] = width;
            width += letters[i].Advance;
        }
        return builder.Build()!;
    }

    /// <summary>
    /// The gradient lies in canvas coordinates, hence the baseline in both ends. At size 100 with a
    /// baseline of 96 it runs from y 34 down to 91, and clamping holds the end colours beyond.
    /// </summary>
    static SKShader Shade(Run run, Color top, Color bottom) =>
        SKShader.CreateLinearGradient(
            new(0, run.Origin.Y - ShadeTop * run.Size),
            new(0, run.Origin.Y - ShadeBottom * run.Size),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );

    readonly record struct Run(SKTextBlob Blob, Vector2 Origin, float Size, Color? Color);
}
