namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroSkillEffectBoard : CvSingletonBehaviourObject<HeroSkillEffectBoard>
{
    public void Remove(HeroSkill.Type type) { }

    public void ApplySuspendedTime(double seconds) { }
}
