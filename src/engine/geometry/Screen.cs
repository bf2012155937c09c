namespace VornZededoz.Engine;

/// <summary>The logical screen, origin bottom-left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 960;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
}
