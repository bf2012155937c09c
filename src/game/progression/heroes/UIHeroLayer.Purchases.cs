/*
 * Carries out the purchases of weapon levels, skill levels and heroes. The click handlers hand a
 * state, a number of levels and a price to OnButtonClicked, which checks the balance and passes
 * control to the method for that state. That method changes the save, the panel and the
 * statistics, and only afterwards is the enzyme taken and the next offer loaded. The three
 * purchase methods do not look at the balance themselves, so they rely on being called from there.
 */
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Progression;

// Purchases reach the file with the next save of any kind.
public sealed partial class UIHeroLayer
{
    static GameSaveDataGNBHeroes Squad => GameSaveDataManager.Instance.gnb_heroes;

    static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    /// <summary>
    /// A balance equal to the price is enough: 100 buys what costs 100. HeroOffer.IsDue is stricter
    /// and asks for more than the price.
    /// </summary>
    public static bool CheckRequireCurrency(double cost) => cost <= HeroOffer.Enzyme;

    public bool CheckUnlockCondition() => Offer.IsPreviousUnlocked;

    public void OnLevelButtonClicked()
    {
        // A press that opened the spread button does not also buy a level.
        if (!m_spreadButton.isOpenByPressButton)
            OnButtonClicked(Offer.State, 1, Offer.Price);
    }

    /// <summary>
    /// Passes Upgrade and not Offer.State, so the bulk buttons buy weapon levels even while the
    /// main button offers a skill.
    /// </summary>
    public void On10LevelUpButtonClicked() =>
        OnButtonClicked(UpgradeState.Upgrade, 10, Offer.Weapon.total10LevelUpRequiredCurrency);

    public void On50LevelUpButtonClicked() =>
        OnButtonClicked(UpgradeState.Upgrade, 50, Offer.Weapon.total50LevelUpRequiredCurrency);

    public void OnButtonClicked(UpgradeState state, int levels, double cost)
    {
        if (!CheckRequireCurrency(cost))
            return;
        MenuSounds.LevelUp();
        switch (state)
        {
            case UpgradeState.Upgrade
                when TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.SubMenu_Upgrade):
                OnUpgradeButtonClicked(levels, cost);
                break;
            case UpgradeState.Unlock when CheckUnlockCondition():
                OnUnlockButtonClicked(cost);
                break;
            case UpgradeState.SkillUp:
                OnSkillButtonClicked(cost);
                break;
            default:
                // A case whose condition fails also ends here, such as an upgrade the tutorial
                // does not permit. Returning keeps the enzyme from being taken.
                return;
        }
        GameSaveDataManager.Instance.resource.enzyme -= cost;
        // RefreshOffer reads state and price from this cache, so the cache has to be loaded again
        // first.
        GNBDataManager.Instance.LoadUpgradeStateRequireCurrency((int)m_selectHero);
        RefreshOffer();
    }

    void OnUpgradeButtonClicked(int levels, double cost)
    {
        var (hero, weapon) = (m_selectHero, Offer.Weapon);
        // The level stops at the maximum: 95 plus 10 with a maximum of 100 gives 100.
        if (!Offer.IsWeaponComplete)
            Squad.HeroLevel(hero, Math.Min(Squad.HeroLevel(hero) + levels, weapon.maxLevel));
        // Loads the record for the level just saved. It has to stand between the save and the
        // refresh below, which shows weapon.data.
        weapon.LoadData((int)hero, Squad.HeroLevel(hero));

        m_heroSelectController.UpdateLevelText(hero);
        m_heroDataView.RefreshWeaponInfo(weapon.data);
        // The skill text can hold a line about Jason's required level, so it is redrawn when his
        // level changes.
        if (hero == Identifier.Jason)
            m_heroDataView.RefreshSkillInfo();
        m_heroDataView.PlayWeaponLevelUpEffect();

        Statistics.heroStatistics.SetHeroesWeaponLevelUp((int)hero, levels);
        Statistics.analyticsData.SetUsedWeaponEnzyme((int)hero, cost);
    }

    void OnUnlockButtonClicked(double cost)
    {
        var hero = m_selectHero;
        // Comes first because the tab and the portrait below read the opened state back from the
        // save.
        Squad.HeroOpened(hero, true);
        KPSceneHelper.Director.HeroManager_Get().AddNewOpenedHero();

        m_heroSelectController.UpdateHeroTapButtonState(hero);
        m_heroDataView.SetHeroImage(hero);

        // The statistics count joining as the first level of both weapon and skill.
        Statistics.heroStatistics.SetHeroesWeaponLevelUp((int)hero, 1);
        Statistics.heroStatistics.SetHeroesSkillLevelUp((int)hero, 1);
        Statistics.analyticsData.SetUsedWeaponEnzyme((int)hero, cost);
        if (Squad.gnb_heroes_openedCount == StatisticsDataHero.HeroCount)
            KPGameCenterManager.Instance.SetAchievementData(GameConstants.AllHeroesAchievement, progress: 100);
    }

    /// <summary>
    /// Follows the same order as a weapon upgrade, but moves one level at a time and books the cost
    /// as skill enzyme.
    /// </summary>
    void OnSkillButtonClicked(double cost)
    {
        var (hero, skill) = (m_selectHero, Offer.Skill);
        if (!Offer.IsSkillComplete)
            Squad.HeroSkillLevel(hero, Squad.HeroSkillLevel(hero) + 1);
        skill.LoadData((int)hero, Squad.HeroSkillLevel(hero));

        m_heroDataView.RefreshSkillInfo(skill.data);
        m_heroDataView.PlaySkillLevelUpEffect();

        Statistics.heroStatistics.SetHeroesSkillLevelUp((int)hero, 1);
        Statistics.analyticsData.SetUsedSkillEnzyme((int)hero, cost);
    }
}
