/*
 * Ties a hero's skill, weapon, manager and script data together.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroController : Component
{
    public HeroSkill skill { get; } = new();

    public Vector3 PositionInMainCamera() => default;

    /// <summary>
    /// Null until assigned, despite the non-nullable type, as are the two properties below; set
    /// them before reading.
    /// </summary>
    public WeaponNewController weapon { get; set; } = null!;
    public HeroManager heroManager { get; set; } = null!;
    public HeroScriptData scriptData { get; set; } = null!;
    public float rotationAngle { get; set; }

    public Vector3 WeaponPosition() => default;

    public void LookAt(Vector2 target) { }
}
