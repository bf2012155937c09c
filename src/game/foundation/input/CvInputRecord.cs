namespace VornZededoz.Foundation;

/// <summary>One sample of a finger or a mouse button.</summary>
/// <param name="time">The local clock, in seconds.</param>
public readonly record struct CvInputRecord(CvInputUnit.State state, Vector2 positionPixel, double time)
{
    public Vector2 PositionWorldCoordinate => positionPixel.ToWorldCoordinatePosition();
}
