/*
 * Takes icon requests keyed by skill type; the bodies are empty, so calls change nothing.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class SkillIconManager : Component
{
    public void Add(HeroSkill.Type type, int icon, float playTime, bool infinity) { }

    public void SetRemainingTime(HeroSkill.Type type, float seconds) { }

    public void Disappear(HeroSkill.Type type) { }
}
