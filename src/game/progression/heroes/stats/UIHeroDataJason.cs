/*
 * Supplies Jason's lines where they depart from the shared ones: a fixed text for the attack rate,
 * no reloading, a skill length scaled by the skill record, and added lines under the cool-down
 * about his shots.
 */
using System.Text;
using static VornZededoz.Progression.StatText;

namespace VornZededoz.Progression;

/// <summary>Jason fires at every tap. His skill taps for the player, with one more shot for each awakening.</summary>
public sealed class UIHeroDataJason() : UIHeroViewInterface(HeroScriptData.Identifier.Jason)
{
    const int MostShots = 20;

    protected override bool Reloads => false;

    public override void RefreshAttackRateText(StringBuilder block) => block.Stat("her021", Texts.Get("her039"));

    public override void RefreshSkillAbilityText(StringBuilder block, HeroDataTableSkillRecord skill) =>
        block.Line(Texts.Format("her031", Effect($" {Duration(skill)}") + " "));

    public override void RefreshSkillNextAbilityText(StringBuilder block, HeroDataTableSkillRecord nextSkill) =>
        block.NextLevel(Duration(nextSkill), suffix: $" {Texts.Get("her022")} ");

    public override void RefreshSkillCoolTimeText(StringBuilder block)
    {
        base.RefreshSkillCoolTimeText(block);
        // One shot plus one for each awakening, up to the limit: 4 awakenings give 5 shots, and 19
        // or more give 20.
        var shots = (int)Math.Min(StatisticsDataManager.Instance.implantStatistics.totalAwakenCount + 1, MostShots);
        if (shots <= 1)
            return;
        block.Line(Texts.Format("jasonAwaken1", shots));
        // At the limit another awakening adds no shot, so none is announced.
        if (shots < MostShots)
            block.Line(Texts.Format("jasonAwaken2", shots + 1));
    }

    /// <summary>
    /// The record's value multiplies the play time: 10 seconds at 1.5 prints 15.
    /// </summary>
    string Duration(HeroDataTableSkillRecord skill) => Number(SkillSeconds * skill.value);
}
