using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Paints worlds into the default framebuffer of the OpenGL context that is current on the calling thread.</summary>
public sealed unsafe class GlPainter : IDisposable
{
    const uint Rgba8 = 0x8058;

    /// <summary>A texture that has not been drawn for so long is freed. Uploading it again is cheap.</summary>
    const int IdleTextureMilliseconds = 3000;

    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly int stencilBits;
    readonly delegate* unmanaged<void> glFlush;
    readonly WorldPainter painter;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <exception cref="NotSupportedException">The context cannot be drawn with.</exception>
    public GlPainter(Func<string, nint> getProcAddress, int stencilBits = 8)
    {
        // Some loaders answer every name, and Skia would then call into an EGL that is not there.
        functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name))
            ?? throw new NotSupportedException("The OpenGL driver lacks functions that drawing needs.");
        context = GRContext.CreateGl(functions) ?? throw new NotSupportedException("The OpenGL context is unusable.");
        this.stencilBits = stencilBits;
        glFlush = (delegate* unmanaged<void>)getProcAddress("glFlush");
        painter = new(waitsForArt: false, submit: Submit);
    }

    /// <summary>Paints at the framebuffer's size in pixels. The caller swaps the buffers.</summary>
    public void Paint(World world, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            context.ResetContext();
            target = new(width, height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface =
                SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new NotSupportedException("The window's framebuffer cannot be drawn to.");
        }
        painter.Paint(world, surface.Canvas, width, height);
        context.Flush();
        context.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    /// <summary>
    /// Sends the draws so far to the driver and has it start on them. Skia's own submission leaves that to the driver,
    /// which may wait until the buffers are swapped.
    /// </summary>
    void Submit()
    {
        context.Flush();
        if (glFlush != null)
            glFlush();
    }

    public void Dispose()
    {
        painter.Dispose();
        ReleaseSurface();
        context.Dispose();
        functions.Dispose();
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
