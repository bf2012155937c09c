namespace VornZededoz.Heroes;

/// <summary>The perspective camera through which the heroes, and what stands with them, are seen.</summary>
public static class HeroCamera
{
    public const string Tag = "HeroCamera";

    /// <summary>The <see cref="SceneObject.Layer"/> that it sees.</summary>
    public const int Layer = 1;

    /// <summary>Shows a sprite at its own size where the heroes stand.</summary>
    public const float NaturalScale = 0.048f;

    public static Camera Find() => SceneObject.FindTagged(Tag).First().Require<Camera>();
}
