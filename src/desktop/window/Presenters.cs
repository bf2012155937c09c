/*
 * Offers two ways to put a world's picture on an SDL window: GlPresenter paints through an OpenGL
 * context and swaps buffers, while SoftwarePresenter paints into a canvas in memory and copies
 * that to the window's surface. Both look up the size at each Present, so they follow a resize
 * unasked. Neither destroys the window, which must outlive them.
 */
using SDL;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>Gets a world's picture onto a window, at the window's real resolution.</summary>
interface IPresenter : IDisposable
{
    void Present(World world);
}

sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlPainter painter) : IPresenter
{
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        try
        {
            // Asks for each swap to wait for the display's refresh.
            SDL_GL_SetSwapInterval(1);
            return new(window, context, new(name => SDL_GL_GetProcAddress(name)));
        }
        catch (NotSupportedException)
        {
            // No presenter exists yet to own the context, so it is destroyed here; the null sends
            // GameWindow to software drawing.
            SDL_GL_DestroyContext(context);
            return null;
        }
    }

    public void Present(World world)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        painter.Paint(world, width, height);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The painter goes first, while the context it paints through still exists.
        painter.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    readonly SoftwarePainter painter = new();
    SDL_Surface* canvas;

    public void Present(World world)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        // The window's own surface may have any pixel format, so the painter gets one that it knows.
        if (canvas is null || (canvas->w, canvas->h) != (target->w, target->h))
        {
            // The canvas is null the first time, which SDL ignores.
            SDL_DestroySurface(canvas);
            canvas = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        painter.Paint(world, canvas->pixels, canvas->w, canvas->h, canvas->pitch);
        SDL_BlitSurface(canvas, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroySurface(canvas);
    }
}
