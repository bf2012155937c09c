using Implant = VornZededoz.Data.GNBDataTableImplant.Category;

namespace VornZededoz.Heroes;

/// <summary>Jason's skill: ten taps a second, for longer at each level.</summary>
public sealed class HeroSkillTypeAttackAutoTapping() : HeroSkillTimedEffect(Type.AttackAutoTapping)
{
    const float TapInterval = 0.1f;

    protected override float Duration => record.value * SkillPlayTime();
    protected override double BoardValue => TapInterval;
    protected override bool HasAura => false;

    public override bool ShowRemainingSkillTime() => true;
}

/// <summary>Amy's skill: more damage for every hero.</summary>
public sealed class HeroSkillTypeIncreaseHeroAttackDamageMultiplier()
    : HeroSkillTimedEffect(Type.IncreaseHeroAttackDamageMultiplier)
{
    protected override float Duration => SkillPlayTime() * ImplantFactor(Implant.SkillDuration_Amy);
}

/// <summary>Kurt's skill: more critical hits.</summary>
public sealed class HeroSkillTypeIncreaseHeroCriticalChance() : HeroSkillTimedEffect(Type.IncreaseHeroCriticalChance)
{
    protected override float Duration => SkillPlayTime() * ImplantFactor(Implant.SkillDuration_Kurt);
}

/// <summary>Ed's skill: more shots that penetrate.</summary>
public sealed class HeroSkillTypeIncreaseHeroPenetrationChance()
    : HeroSkillTimedEffect(Type.IncreaseHeroPenetrationChance)
{
    protected override float Duration => SkillPlayTime() * ImplantFactor(Implant.SkillDuration_Ed);
}

/// <summary>Larry's skill: every touch above the barricade yields more than a zombie's enzyme.</summary>
public sealed class HeroSkillTypeGenerateEnzymeObject() : HeroSkillTimedEffect(Type.GenerateEnzymesWhenTapping)
{
    protected override float Duration => SkillPlayTime();

    public override float EffectValue() => EnzymePerTouch(record).Mantissa;

    public override int EffectValueExponent() => EnzymePerTouch(record).Exponent;

    internal static PresentAmount EnzymePerTouch(HeroDataTableSkillRecord level) =>
        PresentAmount.ZombieRewards(1 + level.value);
}
