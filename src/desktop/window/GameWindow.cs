/*
 * Opens the game's window and hides the choice between two ways of drawing behind IPresenter. The
 * constructor prepares SDL, tries a window with an OpenGL context and, failing that, makes a plain
 * one for software drawing. The window stays hidden until Show is called. Mouse and finger
 * positions arrive in window coordinates, which ToLogical turns into the game's own. Dispose also
 * ends SDL as a whole, so whatever uses SDL must be disposed before it.
 */
using SDL;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>The resizable window, drawn with OpenGL where there is any and in software otherwise.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>The most of the display's usable height that the window takes when it opens.</summary>
    const float DisplayShare = 0.9f;

    readonly SDL_Window* window;
    readonly IPresenter presenter;

    public GameWindow()
    {
        StartVideo();
        window = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlPresenter.TryCreate(window) is { } accelerated)
        {
            presenter = accelerated;
            return;
        }
        // The first window was made for OpenGL, so a new one without that flag takes its place.
        SDL_DestroyWindow(window);
        // Keeps SDL from using 3D acceleration for the window's surface, now that OpenGL has
        // failed. It must be set before the surface is first asked for.
        if (SDL_GetCurrentVideoDriver() is "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = Create(Style);
        presenter = window is null
            ? throw new FatalException($"Cannot open a window: {SDL_GetError()}")
            : new SoftwarePresenter(window);
    }

    /// <summary>In the window's own coordinates, which on a dense screen are fewer than its pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public bool IsAccelerated => presenter is GlPresenter;

    public bool KeepsScreenOn
    {
        set
        {
            // Keeping the screen on is the opposite of allowing the screen saver, so equal values
            // mean that a change is needed. The game loop sets this every round, and SDL is called
            // only on a change.
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Show(Sprite icon)
    {
        const int side = 128;
        using var picture = Screenshot.Of(icon, side, side);
        // The surface only borrows these pixels, so the array must stay pinned until the surface
        // is destroyed.
        fixed (uint* pixels = picture.ToArgb())
        {
            var surface = SDL_CreateSurfaceFrom(
                side,
                side,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                (nint)pixels,
                side * sizeof(uint)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(window);
    }

    public void Draw(World world) => presenter.Present(world);

    /// <summary>
    /// Fitted anew from the present size at each call, so a resize needs no handling of its own.
    /// </summary>
    public Vector2 ToLogical(Vector2 point) => Viewport.Fit((int)Size.X, (int)Size.Y).ToLogical(point);

    public void Alert(string text)
    {
        SDL_SetWindowTitle(window, $"{Game.Title}: {text}");
        // The flashing ends with focus, but the title stays until ClearAlert, which the game loop
        // calls on each switch to or from the background.
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void ClearAlert() => SDL_SetWindowTitle(window, Game.Title);

    public void Dispose()
    {
        // The presenter goes first, since it draws on the window and may hold a context made for
        // it.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Keeps SDL from installing its own signal handlers, since EventPump registers the game's.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window into focus also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A click is never also a touch, nor a touch a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // The Wayland library complains on standard error when it is tried where there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException("Cannot open a window: there is no display.");
        // Has to follow SDL_Init, since it asks which video driver is in use.
        X11ClickEcho.Suppress();
        // These count only for windows created later, so they are set before the first Create.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static SDL_Window* Create(SDL_WindowFlags style)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives a scale of 0 when it fails, which becomes 1 here. The height limit below may
        // still bring it under 1: with 1000 units usable, the window gets at most 900, and its
        // width shrinks in proportion.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, DisplayShare * usable.h / Screen.Height);
        return SDL_CreateWindow(Game.Title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), style);
    }
}
