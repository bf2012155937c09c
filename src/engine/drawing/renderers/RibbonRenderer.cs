namespace VornZededoz.Engine;

/// <summary>A band through points whose width and colour change along it. It wears its material's texture, or is plain.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Width and colour change in steps of this length, in logical pixels.</summary>
    const float StepLength = 8;
    const int MostSteps = 64;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    private protected abstract int PointCount { get; }

    /// <summary>A point in the world, and how far along the ribbon it lies, from 0 to 1.</summary>
    private protected abstract (Vector3 Position, float Along) PointAt(int index);

    internal sealed override void Draw(Frame frame, in Lens lens)
    {
        var lastHeading = Vector2.Zero;
        for (var i = 1; i < PointCount; i++)
        {
            var (from, to) = (PointAt(i - 1), PointAt(i));
            var (start, end) = (lens.ToScreen(from.Position), lens.ToScreen(to.Position));
            var (heading, pixelsPerUnit) = ((end - start).XY.Normalized, lens.PixelsPerUnit(start.Z));

            // A stretch begins early enough to fill the wedge that a bend would leave open on its outside.
            var halfWidth = float.Lerp(StartWidth, EndWidth, from.Along) * pixelsPerUnit / 2;
            var overlap = heading * halfWidth * Math.Abs(Vector2.Cross(lastHeading, heading));
            DrawStretch(frame, start.XY - overlap, end.XY, from.Along, to.Along, pixelsPerUnit);
            lastHeading = heading;
        }
    }

    void DrawStretch(Frame frame, Vector2 start, Vector2 end, float from, float to, float pixelsPerUnit)
    {
        var texture = SharedMaterial?.Texture ?? Sprite.White;
        var way = end - start;
        var across = way.Normalized * pixelsPerUnit;
        var toScreen = new Matrix3x2(way.X, way.Y, -across.Y, across.X, start.X, start.Y);
        var steps = Math.Min(MathF.Ceiling(way.Length() / StepLength), MostSteps);
        for (var step = 0; step < steps; step++)
        {
            var along = float.Lerp(from, to, (step + 0.5f) / steps);
            var width = float.Lerp(StartWidth, EndWidth, along);
            var target = new Rect(step / steps, -width / 2, 1 / steps, width);
            var part = new Rect(float.Lerp(from, to, step / steps), 0, (to - from) / steps, 1);
            var shading = Shading.Of(Color.Lerp(StartColor, EndColor, along), SharedMaterial);
            frame.Draw(
                texture.Artwork,
                zoom: 1,
                toScreen,
                target,
                SharedMaterial?.InTexture(part) ?? part,
                shading,
                tiled: true
            );
        }
    }
}
