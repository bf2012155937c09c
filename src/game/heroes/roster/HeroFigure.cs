namespace VornZededoz.Heroes;

/// <summary>A hero's cut-out, whose body leans and whose weapon turns to the aim.</summary>
public sealed class HeroFigure : Component
{
    /// <summary>Degrees to either side. Beyond it the pieces come apart.</summary>
    const float MaxAim = 62;
    const float TorsoShare = 0.3f;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float BarrelAngle { get; private set; }

    RigRenderer Rig => field ??= SceneObject.Require<RigRenderer>();
    Camera Camera => field ??= HeroCamera.Find();

    /// <summary>Points the barrel at a point of the battlefield.</summary>
    public void Aim(Vector2 target)
    {
        BarrelAngle = Math.Clamp(90 - CvMath.AngleDegreeWithPosition(PlaceOf("weapon"), target), -MaxAim, MaxAim);
        Rig.Turn("torso", BarrelAngle * TorsoShare);
        Rig.Turn("weapon", BarrelAngle * (1 - TorsoShare));
    }

    Vector2 PlaceOf(string piece) =>
        CvScreenCoordinate2D.WorldToWorldCoordinatePosition(Camera.Main, Camera, Rig.PositionOf(piece, Camera)).XY;
}
