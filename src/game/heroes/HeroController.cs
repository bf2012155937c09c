namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroController : Component
{
    public HeroSkill skill { get; } = new();

    public Vector3 PositionInMainCamera() => default;

    public WeaponNewController weapon { get; set; } = null!;
}
