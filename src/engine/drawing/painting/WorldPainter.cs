/*
 * Paints one frame per call to Paint: it updates the art scale, handles waiting art wishes, clears
 * bars and background, draws the cameras, then the overlays. When the stage has image effects, the
 * cameras go into an off-screen texture that is copied to the canvas before the overlays, so the
 * effects do not reach those. The fields carry the scale and the trim timing from one call to the
 * next.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// Paints a world on any canvas: the bars, the cameras, then the overlays. Unless it waits for art, it draws with the
/// rasters at hand while sharper ones are made.
/// </summary>
/// <param name="submit">Hands what is drawn so far to the graphics driver, if the canvas is its.</param>
sealed class WorldPainter(bool waitsForArt, Action? submit = null) : IDisposable
{
    /// <summary>Art is rasterised anew only once the window has kept its size for so many frames.</summary>
    const int SettlingFrames = 12;

    /// <summary>Between two looks at the rasters held.</summary>
    const long TrimMilliseconds = 500;

    readonly Frame frame = new(waitsForArt, submit);
    readonly CameraPass pass = new();
    float artScale;
    float windowScale;
    int steadyFrames;
    long nextTrim;

    public void Paint(World world, SKCanvas canvas, int width, int height)
    {
        world.MakeCurrent();
        var stage = Stage.Current;
        var viewport = Viewport.Fit(width, height);
        FollowScale(viewport.Scale);
        var now = Environment.TickCount64;
        RasterCache.Tick(now);
        if (!waitsForArt)
        {
            // Needs the artScale that FollowScale has just settled, as wanted art is preloaded at
            // it.
            Grant(stage.ArtWishes);
            if (now >= nextTrim)
            {
                nextTrim = now + TrimMilliseconds;
                RasterCache.Trim(now, artScale);
            }
        }

        stage.SortBackToFront();

        var background = (stage.Cameras is [var rearmost, ..] ? rearmost.Background : Color.Black).WithAlpha(1);
        canvas.Clear(SKColors.Black);
        // Undoes the clip below however Paint ends, so the next frame can clear the bars again.
        using var clip = new CanvasState(canvas);
        canvas.ClipRect(SKRect.Create(viewport.Left, viewport.Top, viewport.Width, viewport.Height));
        // Clear respects the clip, so the bars stay black.
        if (background != Color.Black)
            canvas.Clear(background.ToSkia());

        stage.ArtScale = artScale;
        if (stage.ImageEffects.Count > 0)
            DrawThroughEffects(stage, canvas, viewport, background);
        // With effects this is a second Begin, which turns the frame from the off-screen image to
        // the window for the overlays.
        frame.Begin(canvas, viewport, artScale);
        if (stage.ImageEffects.Count == 0)
            DrawCameras(stage, image: null);
        foreach (var overlay in stage.Overlays)
            overlay.Draw(frame);
        frame.Finish();
    }

    public void Dispose() => frame.Dispose();

    void FollowScale(float scale)
    {
        steadyFrames = scale == windowScale ? steadyFrames + 1 : 0;
        windowScale = scale;
        // The first call takes the scale at once. A later change sets the count to 0, so the
        // twelfth further frame at the same scale adopts it, and a window still being resized
        // keeps restarting the count.
        if (artScale == 0 || steadyFrames == SettlingFrames)
            artScale = scale;
    }

    void Grant(Dictionary<Artwork, bool> wishes)
    {
        foreach (var (artwork, isWanted) in wishes)
        {
            if (isWanted)
                artwork.Preload(artScale);
            else
                artwork.Release();
        }
        wishes.Clear();
    }

    void DrawThroughEffects(Stage stage, SKCanvas canvas, Viewport viewport, Color background)
    {
        stage.Gpu = canvas.Context;
        using var image = RenderTexture.Temporary(viewport.Width, viewport.Height);
        image.Clear(background);
        frame.Begin(image.Canvas, image.Viewport, artScale);
        DrawCameras(stage, image);
        stage.Gpu = null;

        using var pixels = image.Snapshot();
        canvas.DrawImage(pixels, viewport.Left, viewport.Top, SKSamplingOptions.Default);
    }

    void DrawCameras(Stage stage, RenderTexture? image)
    {
        var cameras = CollectionsMarshal.AsSpan(stage.Cameras);
        while (!cameras.IsEmpty)
        {
            // Only neighbours of equal depth share a pass: depths 0, 0, 1 make a pass of two
            // cameras, then a pass of one.
            var together = 1;
            while (together < cameras.Length && cameras[together].Depth == cameras[0].Depth)
                together++;
            pass.Draw(frame, cameras[..together], stage.Renderers);
            // Runs before the next group is drawn, so these effects work on this group and those
            // already in the image.
            if (image is not null)
                ImageEffect.ApplyAll(cameras[..together], image);
            cameras = cameras[together..];
        }
    }

    readonly struct CanvasState(SKCanvas canvas) : IDisposable
    {
        readonly int saved = canvas.Save();

        public void Dispose() => canvas.RestoreToCount(saved);
    }
}
