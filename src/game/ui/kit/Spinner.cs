namespace VornZededoz.UI;

/// <summary>Turns its object anticlockwise, even while the game's time stands still.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void FrameStep() => Transform.Rotate(new(0, 0, DegreesPerSecond / Time.TicksPerSecond));
}
