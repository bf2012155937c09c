/*
 * Answers hero lookups with null and a count of 0, so callers must handle an absent hero.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroManager : Component
{
    public HeroController? Hero(HeroScriptData.Identifier identifier) => null;

    public int HeroCount() => 0;

    public bool stopUpdate { get; set; }

    public void ReturnMemory() { }

    public void OnNextWave() { }

    public void ResetAllHeroesSkillCoolTime() { }

    public WeaponEffectManager weaponeEffectManager { get; } = new();
}
