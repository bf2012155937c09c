/*
 * Feeds a world's input queue and quit request from SDL's event queue. Pump drains that queue and
 * Handle sorts the events: pointer positions go through the window to become logical ones, while
 * minimising is only remembered, for the game loop to read. Signals take the same road, since they
 * are turned into SDL quit events. Events without a case are dropped.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>Turns the system's events and signals into a world's input.</summary>
sealed unsafe class EventPump(GameWindow window, World world) : IDisposable
{
    /// <summary>
    /// While these last, the three signals ask the game to quit and do not end the process, so the
    /// normal shutdown still runs.
    /// </summary>
    readonly PosixSignalRegistration[] signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead),
    ];

    readonly InputQueue input = world.InputQueue;

    public bool IsMinimised { get; private set; }

    /// <summary>Handles all that has come, waiting for the first event if there is none.</summary>
    public void Pump(TimeSpan wait)
    {
        SDL_Event next;
        // Only the first call may wait; the rest poll, so the loop ends once the queue is empty.
        for (bool any = SDL_WaitEventTimeout(&next, (int)wait.TotalMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    static void QuitInstead(PosixSignalContext signal)
    {
        // Cancelling keeps the default action from ending the process. The handler runs on another
        // thread, so it goes through SDL's queue, which accepts events from any thread, and leaves
        // the world alone.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Maximising clears the flag too, for a window that goes there straight from being
                // minimised.
                IsMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(window.ToLogical(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // A held key sends repeats, and only its first press counts.
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.PressBack();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z && !e.key.repeat:
                // SDL's codes for these keys are the lower-case characters, so the cast gives 'a'
                // to 'z'.
                input.PressLetter((char)e.key.key);
                break;
        }
    }

    void HandleButton(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Other buttons, such as the side ones, have become null and are dropped.
        if (button is { } known)
            input.SetButton(known, e.down, window.ToLogical(new(e.x, e.y)));
    }

    void HandleFinger(in SDL_TouchFingerEvent e)
    {
        var phase = e.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        // SDL gives finger positions as fractions of the window, so 0.5 across a window 400 wide
        // becomes 200 before the conversion.
        input.AddTouch(new((int)e.fingerID, phase, window.ToLogical(new Vector2(e.x, e.y) * window.Size)));
    }
}
