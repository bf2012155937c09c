namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroController : Component
{
    public HeroSkill skill { get; } = new();
}
