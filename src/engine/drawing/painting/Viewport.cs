namespace VornZededoz.Engine;

/// <summary>Where the logical screen lies in a window, in whole pixels from the window's top-left corner.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to a logical pixel.</summary>
    public float Scale => (float)Height / Screen.Height;

    internal Matrix3x2 ScreenToWindow => new((float)Width / Screen.Width, 0, 0, -Scale, Left, Top + Height);

    /// <summary>As large as fits, and centred between bars.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A point on the bars lies outside the logical screen.</summary>
    public Vector2 ToLogical(Vector2 windowPixel) =>
        new Vector2(windowPixel.X - Left, Top + Height - windowPixel.Y) * Screen.Size / new Vector2(Width, Height);
}
