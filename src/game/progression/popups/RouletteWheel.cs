namespace VornZededoz.Progression;

/// <summary>Turns, always the same way, until the wedge of the picture that the roulette shows is under the pointer.</summary>
public sealed class RouletteWheel : Component
{
    public const float WedgeDegrees = 360f / UIPopupLoginReward.Outcomes;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    const float Briskness = 0.25f;

    public UIImageList shown = null!;

    int wedge;
    float target;
    float angle;

    protected override void LateStep()
    {
        for (; shown.currentImageIndex > 0 && wedge != shown.currentImageIndex - 1; target += WedgeDegrees)
            wedge = (wedge + 1) % UIPopupLoginReward.Outcomes;
        angle = float.Lerp(angle, target, Briskness);
        Transform.LocalAngle = angle;
    }
}
