using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace VornZededoz.Desktop;

/// <summary>
/// Some X11 window managers catch a click and replay it, so that a very short one reaches the game twice. Only the
/// server's own timestamp tells the echo from a second click, and SDL does not pass that on.
/// </summary>
static unsafe class X11ClickEcho
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;

    static (ulong Time, int Button) lastPress;

    public static void Suppress()
    {
        if (Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() is "x11")
            SDL_SetX11EventHook(&IsNoEcho, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool IsNoEcho(nint unused, nint xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (envelope->Type != GenericEvent || envelope->Kind != ButtonPress || envelope->Data is null)
            return true;
        var previous = lastPress;
        lastPress = (envelope->Data->Time, envelope->Data->Button);
        return lastPress != previous;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct Envelope
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct DeviceEvent
    {
        [FieldOffset(40)]
        public ulong Time;

        [FieldOffset(56)]
        public int Button;
    }
}
