namespace VornZededoz.Battle;

/// <summary>Where zombies may stand on a backdrop, in world units.</summary>
public sealed class BackgroundScriptData : Component
{
    public float zombieLimitPositionLeftFromCenter { get; init; }
    public float zombieLimitPositionRightFromCenter { get; init; }

    /// <summary>The height of the barricade line above the bottom of the screen.</summary>
    public float zombieLimitPositionFromBottom { get; init; }
}
