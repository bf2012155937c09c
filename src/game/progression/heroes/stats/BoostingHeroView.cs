/*
 * Words the skill lines for heroes whose skill gives a percentage. The base class formats the
 * present and the next level from the skill record, and the sealed classes supply the hero, the
 * text key and the implant kind that lengthens the skill.
 */
using System.Text;
using static VornZededoz.Data.GNBDataTableImplant;
using static VornZededoz.Heroes.HeroScriptData;
using static VornZededoz.Progression.StatText;

namespace VornZededoz.Progression;

/// <summary>A hero whose skill gives the squad a percentage, for a time that an implant lengthens.</summary>
public abstract class BoostingHeroView(Identifier hero, string abilityTextKey, Category durationImplant)
    : UIHeroViewInterface(hero)
{
    public override void RefreshSkillAbilityText(StringBuilder block, HeroDataTableSkillRecord skill)
    {
        // The implant's value is a fraction on top of one: 10 seconds with 0.2 gives 12.
        var seconds = SkillSeconds * (1 + GameSaveDataManager.Instance.gnb_implant.Value(durationImplant));
        block.Line(Texts.Format(abilityTextKey, Number(seconds), Effect(Boost(skill))));
    }

    public override void RefreshSkillNextAbilityText(StringBuilder block, HeroDataTableSkillRecord nextSkill) =>
        block.NextLevel(Boost(nextSkill), suffix: " ");

    /// <summary>
    /// The value is already a percentage and is not multiplied: 1.5 becomes +1.50%.
    /// </summary>
    static string Boost(HeroDataTableSkillRecord skill) => $"+{Number(skill.value, "0.00")}%";
}

public sealed class UIHeroDataAmy() : BoostingHeroView(Identifier.Amy, "her032", Category.SkillDuration_Amy);

public sealed class UIHeroDataKurt() : BoostingHeroView(Identifier.Kurt, "her033", Category.SkillDuration_Kurt)
{
    protected override bool Reloads => false;
}

public sealed class UIHeroDataEd() : BoostingHeroView(Identifier.Ed, "her034", Category.SkillDuration_Ed);
