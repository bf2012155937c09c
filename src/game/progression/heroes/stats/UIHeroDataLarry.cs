/*
 * Supplies Larry's lines on the hero screen, with an extra one for the delay of his first tapping
 * attack. Both skill lines go through EnzymePerTap, so their figures change with the wave as well
 * as with the skill record.
 */
using System.Text;
using static VornZededoz.Progression.StatText;

namespace VornZededoz.Progression;

/// <summary>Larry's gun has to spin up. His skill pays enzyme for each tap, by the present wave's reward.</summary>
public sealed class UIHeroDataLarry() : UIHeroViewInterface(HeroScriptData.Identifier.Larry)
{
    /// <summary>
    /// Two decimals, so that an interval of 0.25 is not rounded to one.
    /// </summary>
    protected override string AutoFireIntervalFormat => "0.##";

    public override void RefreshReloadTime(StringBuilder block)
    {
        base.RefreshReloadTime(block);
        block.Line(Texts.Format("her038", Number(Definition.delayTimeForFirstTappingAttack)));
    }

    public override void RefreshSkillAbilityText(StringBuilder block, HeroDataTableSkillRecord skill) =>
        block.Line(Texts.Format("her035", Number(SkillSeconds), Effect(EnzymePerTap(skill))));

    public override void RefreshSkillNextAbilityText(StringBuilder block, HeroDataTableSkillRecord nextSkill) =>
        block.NextLevel(EnzymePerTap(nextSkill));

    static string EnzymePerTap(HeroDataTableSkillRecord skill)
    {
        var wave = KPSceneHelper.Director.ZombieManager_Get().waveManager;
        var reward = CurrencyHelper.GetExponentialCurrencyToTotal(
            wave.minimumRewardEnzymeValue,
            wave.minimumRewardExponent
        );
        // The skill's value is a fraction on top of the wave's reward: 200 with 0.5 gives 300.
        return Amount(reward * (1 + skill.value));
    }
}
