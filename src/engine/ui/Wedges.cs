using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>The clipping shapes of radial fills, made once so that a running cool-down allocates nothing.</summary>
static class Wedges
{
    const int Steps = 360;

    static readonly SKPath[] Paths = [.. Enumerable.Range(0, Steps + 1).Select(step => Wedge((float)step / Steps))];

    public static void Clip(Frame frame, Matrix3x2 toScreen, Rect target, float share, bool anticlockwise)
    {
        var scale = target.Size * new Vector2(anticlockwise ? -1 : 1, 1);
        frame.Place(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(target.Center) * toScreen);
        frame.Canvas.ClipPath(Paths[(int)MathF.Round(share * Steps)], antialias: true);
    }

    /// <summary>A fan of unit radius, which reaches past the corners of a unit square.</summary>
    static SKPath Wedge(float share)
    {
        const int Sides = 8;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        for (var i = 0; i <= Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * share * i / Sides);
            path.LineTo(sin, cos);
        }
        path.Close();
        return path.Detach();
    }
}
