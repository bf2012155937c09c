/*
 * Reports no effect in force: Exists gives false and both GetValue forms give 0, whatever was
 * added before.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroSkillEffectBoard : CvSingletonBehaviourObject<HeroSkillEffectBoard>
{
    public void Remove(HeroSkill.Type type) { }

    public void ApplySuspendedTime(double seconds) { }

    public void Reset() { }

    public double GetValue(HeroSkill.Type type) => 0;

    public void Add(HeroSkill.Type type, float playTime, double value) { }

    public void AddInfinityEffect(HeroSkill.Type type, double value) { }

    /// <summary>
    /// A call with a single type binds to the plain overload; two types reach this one.
    /// </summary>
    public double GetValue(params ReadOnlySpan<HeroSkill.Type> types) => 0;

    public bool Exists(HeroSkill.Type type) => false;
}
