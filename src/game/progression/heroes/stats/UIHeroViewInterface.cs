/*
 * Appends one hero's stat and skill lines to the caller's StringBuilder. Figures come from the
 * hero's definition record and from HeroSkill, and the magazine and reload lines also take in the
 * item effects on HeroSkillEffectBoard. Subclasses must word the two skill lines, and can change
 * the others through the virtual methods, the Reloads flag or the interval format.
 */
using System.Text;
using static VornZededoz.Progression.StatText;

namespace VornZededoz.Progression;

/// <summary>Writes the lines of the hero screen that differ from hero to hero.</summary>
public abstract class UIHeroViewInterface(HeroScriptData.Identifier hero) : Component
{
    /// <summary>
    /// Expects a definition row for the hero, as the methods below read it without a null check.
    /// </summary>
    public HeroDataTableDefinitionRecord Definition => HeroDataTableDefinition.Instance.Get(hero)!;

    protected float SkillSeconds => HeroSkill.SkillPlayTime(hero);

    /// <summary>
    /// False puts fixed texts in place of both the magazine size and the reload time.
    /// </summary>
    protected virtual bool Reloads => true;

    protected virtual string AutoFireIntervalFormat => "0.#";

    public virtual void RefreshAttackRateText(StringBuilder block)
    {
        var tapping = Number(Definition.attackIntervalTapping, "0.#");
        var automatic = Number(Definition.attackIntervalAutoFire, AutoFireIntervalFormat);
        block.Stat("her021", Seconds($"{tapping} ~ {automatic}"));
    }

    public void RefreshMagazineSizeText(StringBuilder block)
    {
        var extra = HeroSkillEffectBoard.Instance.GetValue(
            HeroSkill.Type.Item_IncreaseMaxBullet_Level1,
            HeroSkill.Type.Item_IncreaseMaxBullet_Level2,
            HeroSkill.Type.Item_IncreaseMaxBullet_Level3
        );
        // The cast drops the fraction: 25 bullets with an extra of 0.25 make 31.25 and show as 31.
        block.MinorStat("her025", Reloads ? $"{(int)(Definition.bulletAmount * (1 + extra))}" : Texts.Get("her036"));
    }

    public virtual void RefreshReloadTime(StringBuilder block)
    {
        // The effect is the fraction of time saved: 2 seconds with 0.25 saved print as 1.5.
        var saved = HeroSkillEffectBoard.Instance.GetValue(HeroSkill.Type.Item_DecreaseReloadTime);
        block.MinorStat(
            "her026",
            Reloads ? Seconds(Number((1 - saved) * Definition.reloadingTime)) : Texts.Get("her037")
        );
    }

    public abstract void RefreshSkillAbilityText(StringBuilder block, HeroDataTableSkillRecord skill);

    public abstract void RefreshSkillNextAbilityText(StringBuilder block, HeroDataTableSkillRecord nextSkill);

    public virtual void RefreshSkillCoolTimeText(StringBuilder block) =>
        block.Stat("her040", $"{Number(HeroSkill.CoolTimeTotal(hero))} {Texts.Get("her041")}");
}
