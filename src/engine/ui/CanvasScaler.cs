namespace VornZededoz.Engine;

/// <summary>Which side of the screen a canvas follows. The logical screen has the canvas's shape, so both agree.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 follows the width, 1 the height.</summary>
    public float Match { get; set; }
}
