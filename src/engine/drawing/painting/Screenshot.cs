using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A finished picture, made without a window.</summary>
public sealed class Screenshot : IDisposable
{
    readonly SKBitmap bitmap;

    internal Screenshot(int width, int height, Action<SKCanvas> draw)
    {
        bitmap = new(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
    }

    /// <summary>The pixel counted from the bottom-left corner, as on the logical screen.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = bitmap.GetPixel(x, bitmap.Height - 1 - y);
            return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    /// <summary>What a window of that size would show.</summary>
    public static Screenshot Of(World world, int width = Screen.Width, int height = Screen.Height) =>
        Of(world, submitted: null, width, height);

    /// <summary>What a window of that size would show, telling each time its driver would be handed the draws.</summary>
    /// <param name="submitted">Called where a window's driver would be handed the draws so far.</param>
    internal static Screenshot Of(World world, Action? submitted, int width = Screen.Width, int height = Screen.Height)
    {
        using var painter = new WorldPainter(waitsForArt: true, submitted);
        return new(width, height, canvas => painter.Paint(world, canvas, width, height));
    }

    /// <summary>One sprite on transparency, such as a window's icon.</summary>
    public static Screenshot Of(Sprite sprite, int width, int height) =>
        new(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                canvas.DrawPicture(sprite.Artwork.Picture);
            }
        );

    public static byte[] Png(World world, int width = Screen.Width, int height = Screen.Height)
    {
        using var screenshot = Of(world, width, height);
        return screenshot.ToPng();
    }

    public byte[] ToPng()
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Rows from the top, each pixel 0xAARRGGBB with straight alpha.</summary>
    public uint[] ToArgb() => Array.ConvertAll(bitmap.Pixels, pixel => (uint)pixel);

    public void Dispose() => bitmap.Dispose();
}
