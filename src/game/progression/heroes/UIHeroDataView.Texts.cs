/*
 * Writes the panel's texts from the hero type and the two level records that SetHeroType stores.
 * SetHeroType has to run before the refresh methods, since they read those fields. After a
 * purchase, the RefreshWeaponInfo and RefreshSkillInfo overloads that take a record replace one of
 * the two and redraw its half only. The longer texts are put together in one shared StringBuilder
 * and shown by ShowBlock.
 */
using System.Text;
using static VornZededoz.Heroes.HeroScriptData;
using static VornZededoz.Progression.StatText;

namespace VornZededoz.Progression;

public sealed partial class UIHeroDataView
{
    // The number of Jason's key among the hero texts. The other heroes' follow.
    const int FirstName = 2;
    /// <summary>
    /// Index 4 gives her018, the last key free for a skill name, since her019 is already the damage
    /// line.
    /// </summary>
    const int FirstSkillName = 14;

    /// <summary>
    /// Shared by the weapon and the skill block. Each clears it first and must reach ShowBlock
    /// before the other begins.
    /// </summary>
    readonly StringBuilder m_strBuilder = new();

    internal Text m_heroNameText = null!;
    internal Text m_heroLevelText = null!;
    internal Text m_heroDataText = null!;
    internal UIImageList m_heroWeaponImage = null!;
    internal UIImageList m_heroSkillImage = null!;
    internal Text m_heroSkillNameText = null!;
    internal Text m_heroSkillDataText = null!;
    /// <summary>
    /// One entry per hero, in identifier order from Jason, because Stats picks by HeroIndex.
    /// </summary>
    internal UIHeroViewInterface[] m_heroTextData = [];

    HeroDataTableCharactersRecord m_heroCharacterData = null!;
    HeroDataTableSkillRecord m_heroSkillData = null!;

    /// <summary>
    /// Counts from Jason at 0, for the picture lists and m_heroTextData. The tables of
    /// GNBDataManager take the plain identifier value instead.
    /// </summary>
    int HeroIndex => m_heroType - Identifier.Jason;

    UIHeroViewInterface Stats => m_heroTextData[HeroIndex];

    public void SetHeroType(Identifier hero, HeroDataTableCharactersRecord weapon, HeroDataTableSkillRecord skill)
    {
        (m_heroType, m_heroCharacterData, m_heroSkillData) = (hero, weapon, skill);
        // Also stops both glows, so the effect of one hero's level-up does not go on over the next
        // hero.
        SetHeroImage(hero);
        RefreshAllText();
    }

    public void RefreshAllText()
    {
        RefreshHeroNameText();
        RefreshWeaponInfo();
        RefreshSkillInfo();
    }

    public void RefreshWeaponInfo()
    {
        RefreshHeroLevelText();
        RefreshHeroDataText();
    }

    public void RefreshWeaponInfo(HeroDataTableCharactersRecord weapon)
    {
        m_heroCharacterData = weapon;
        RefreshWeaponInfo();
    }

    public void RefreshSkillInfo()
    {
        RefreshHeroSkillNameText();
        RefreshHeroSkillDataText();
    }

    public void RefreshSkillInfo(HeroDataTableSkillRecord skill)
    {
        m_heroSkillData = skill;
        RefreshSkillInfo();
    }

    public void RefreshHeroNameText() => m_heroNameText.Content = FontSizeType.Big_A.Wrap(HeroText(FirstName));

    public void RefreshHeroLevelText() =>
        m_heroLevelText.Content = FontSizeType.Mid_A.Wrap($"Lv.{Level(m_heroCharacterData.level)}");

    public void RefreshHeroDataText()
    {
        var (levels, level) = (HeroDataTableCharacters.Instance, m_heroCharacterData.level);
        var block = m_strBuilder.Clear();
        block.Stat("her019", Damage(m_heroCharacterData));
        // The last level has no record after it, so the line is left out there: with a maximum of
        // 10, level 9 reads record 10 and level 10 reads none.
        if (level < levels.GetMaxUpgradeLevel(m_heroType))
            block.NextLevel(Damage(levels.Get(m_heroType, level + 1)));
        Stats.RefreshAttackRateText(block);
        block.Stat("her023", Number(Stats.Definition.critical, "0.##") + "%");
        block.Stat("her024", Number(Stats.Definition.penetration, "0.##") + "%");

        m_heroWeaponImage._SetImage(HeroIndex);
        ShowBlock(m_heroDataText);
    }

    public void RefreshHeroSkillNameText()
    {
        m_heroSkillImage._SetImage(HeroIndex);
        m_heroSkillNameText.Content = FontSizeType.Mid_A.Wrap(
            $"<color=#8E8E73FF>Lv.</color>{Level(m_heroSkillData.level)} {HeroText(FirstSkillName)}"
        );
    }

    public void RefreshHeroSkillDataText()
    {
        var (levels, level) = (HeroDataTableSkill.Instance, m_heroSkillData.level);
        var block = m_strBuilder.Clear();
        Stats.RefreshSkillAbilityText(block, m_heroSkillData);
        if (level < levels.GetMaxUpgradeLevel(m_heroType))
            Stats.RefreshSkillNextAbilityText(block, levels.Get(m_heroType, level + 1));
        Stats.RefreshSkillCoolTimeText(block);
        // This line depends on Jason's level and not on this hero's skill, which is why a weapon
        // upgrade of Jason also redraws the skill text.
        if (!new HeroOffer(m_heroType).IsJasonStrongEnough)
            block.Line(
                Texts.Format("requireJasonLevel", GNBDataManager.Instance.heroUnlockRequireLevel[(int)m_heroType])
            );
        ShowBlock(m_heroSkillDataText);
    }

    static string Damage(HeroDataTableCharactersRecord weapon) =>
        Amount(WeaponNewController.GetDamageNormal(weapon.attackRelativeDamage, weapon.attackExponent));

    /// <summary>
    /// The number is padded to three digits: FirstName with index 0 gives her002.
    /// </summary>
    string HeroText(int first) => Texts.Get($"her{first + HeroIndex:000}");

    void ShowBlock(Text text) => text.Content = FontSizeType.Mid_B.Wrap(m_strBuilder.ToString());
}
