namespace VornZededoz.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>This tick's input, in screen pixels. Every reader sees the same.</summary>
public static class Input
{
    public static Vector2 MousePosition => Queue.MousePosition;

    /// <summary>Notches turned this tick; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    public static bool BackPressed => Queue.BackPressed;

    /// <summary>The letter key pressed this tick, in lower case.</summary>
    public static char? Letter => Queue.Letter;

    static InputQueue Queue => World.Current.InputQueue;

    public static bool WasPressed(MouseButton button) => Queue[button] is { Changed: true, IsHeld: true };

    public static bool WasReleased(MouseButton button) => Queue[button] is { Changed: true, IsHeld: false };

    public static bool IsHeld(MouseButton button) => Queue[button].IsHeld;
}
