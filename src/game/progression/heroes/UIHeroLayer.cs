/*
 * Runs the hero screen for the hero in m_selectHero. Enable reloads the hero data and calls
 * SelectHero, which brings tabs, prices, buttons and panel up to date. OnUpdate then looks at the
 * balance, the buttons and the notification tags about once a second, because enzyme can change
 * without a purchase. Offer is made anew at each read, so it follows the cache and the save.
 * Prices are written before button states, since the state of a finished hero sets the prices to
 * zero.
 */
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Progression;

/// <summary>The hero screen: one hero at a time, with the buttons that unlock and level them for enzyme.</summary>
public sealed partial class UIHeroLayer : MenuScreen
{
    /// <summary>Seconds between looks at the enzyme balance.</summary>
    const float RefreshPeriod = 1;

    internal UIHeroDataView m_heroDataView = null!;
    internal UIHeroSelectController m_heroSelectController = null!;
    internal Text m_enzymeText = null!;
    internal UISpreadButton m_spreadButton = null!;

    /// <summary>
    /// Starts full, so the first update refreshes at once and not a second later. Disable restores
    /// this for the next visit.
    /// </summary>
    float m_updateTime = RefreshPeriod;
    Identifier m_selectHero = Identifier.Jason;
    /// <summary>
    /// Stays false until OnStart, so an earlier Enable does nothing. OnStart then calls Enable
    /// itself.
    /// </summary>
    bool m_bInitialize;

    /// <summary>What a hero's main button buys.</summary>
    public enum UpgradeState
    {
        /// <summary>
        /// The order matters: UIHeroNotiManager uses the number as a picture index, with Upgrade 0,
        /// Unlock 1 and SkillUp 2.
        /// </summary>
        Upgrade,
        Unlock,
        SkillUp,
    }

    public Identifier SelectedHero => m_selectHero;

    HeroOffer Offer => new(m_selectHero);

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Heroes;

    public override void OnLevelEnter(CvMemoryStream stream)
    {
        // The stream carries a single integer, the selected hero. OnLevelExit writes it at
        // position 0, so reading starts there too.
        stream.Position = 0;
        SelectHero((Identifier)stream.ReadInt());
    }

    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.Position = 0;
        stream.Write((int)m_selectHero);
    }

    public void SelectHero(Identifier hero)
    {
        m_selectHero = hero;
        // Comes before CheckUnlockableHeroes, which compares the next hero with the selection to
        // decide about the glow.
        m_heroSelectController.SetSelectImage(hero);
        m_heroSelectController.CheckUnlockableHeroes();
        UpdateUpgradeRequireCurrency();
        UpdateUpgradeButtonImage();
        m_heroDataView.SetHeroType(hero, Offer.Weapon.data, Offer.Skill.data);
    }

    public void OnSelectJasonButton() => OnSelectButton(Identifier.Jason);

    public void OnSelectAmyButton() => OnSelectButton(Identifier.Amy);

    public void OnSelectKurtButton() => OnSelectButton(Identifier.Kurt);

    public void OnSelectEdButton() => OnSelectButton(Identifier.Ed);

    public void OnSelectLarryButton() => OnSelectButton(Identifier.Larry);

    public void InitHeroPortrait() => m_heroSelectController.Initialize();

    protected override void OnStart()
    {
        m_bInitialize = true;
        InitHeroPortrait();
        Enable();
    }

    protected override void Enable()
    {
        if (!m_bInitialize)
            return;
        // SelectHero shows the weapon and skill records of this cache, so they are loaded first.
        GNBDataManager.Instance.ReloadHeroData();
        SelectHero(m_selectHero);
    }

    protected override void Disable() => m_updateTime = RefreshPeriod;

    protected override void OnUpdate()
    {
        m_updateTime += Time.Delta;
        if (m_updateTime < RefreshPeriod)
            return;
        // Keeps the remainder, so the rhythm does not drift: 1.02 becomes 0.02. After a long frame
        // the surplus is worked off one refresh per frame.
        m_updateTime -= RefreshPeriod;
        RefreshCurrency();
        UpdateUpgradeButtonImage();
        UpdateHeroNotiTag();
    }

    void OnSelectButton(Identifier hero)
    {
        if (!TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.Etc))
            return;
        MenuSounds.Touch();
        SelectHero(hero);
    }

    /// <summary>
    /// The part of SelectHero needed after a purchase. It leaves the panel alone, because
    /// SetHeroType would stop the level-up glow that has just begun.
    /// </summary>
    void RefreshOffer()
    {
        UpdateUpgradeRequireCurrency();
        UpdateUpgradeButtonImage();
        m_heroSelectController.CheckUnlockableHeroes();
    }

    void RefreshCurrency() => m_enzymeText.Content = FontSizeType.Mid_B.Wrap(CurrencyToString(HeroOffer.Enzyme));

    void UpdateUpgradeRequireCurrency()
    {
        m_heroDataView.RefreshButtonCurrency(Offer.Price);
        m_heroDataView.Refresh10LevelUpButtonCurrency(Offer.Weapon.total10LevelUpRequiredCurrency);
        m_heroDataView.Refresh50LevelUpButtonCurrency(Offer.Weapon.total50LevelUpRequiredCurrency);
    }

    void UpdateUpgradeButtonImage()
    {
        var (offer, view) = (Offer, m_heroDataView);
        // Tested first, because a finished hero is not allowed either and would otherwise get the
        // look of its cached state.
        if (offer.IsComplete)
            view.SetDisableButtonImageWithDoneUpgrade();
        else if (offer.IsAllowed && CheckRequireCurrency(offer.Price))
            view.SetButtonImage(offer.State);
        else
            view.SetDisableButtonImageWithText(offer.State);

        // A locked hero and a finished weapon have no bulk levels to sell. A hero whose main
        // button offers a skill still does.
        var sellsInBulk = !offer.IsWeaponComplete && offer.State != UpgradeState.Unlock;
        if (sellsInBulk && CheckRequireCurrency(offer.Weapon.total10LevelUpRequiredCurrency))
            view.Set10UpgradeButtonImage();
        else
            view.SetDisable10UpgradeButtonImage();
        if (sellsInBulk && CheckRequireCurrency(offer.Weapon.total50LevelUpRequiredCurrency))
            view.Set50UpgradeButtonImage();
        else
            view.SetDisable50UpgradeButtonImage();
    }

    void UpdateHeroNotiTag()
    {
        // Max only marks the end of the heroes and has no tab.
        for (var hero = Identifier.Jason; hero < Identifier.Max; hero++)
        {
            if (GNBDataManager.Instance.enableUpgradeHero[(int)hero])
                m_heroSelectController.AttachNotificationTag(hero);
            else
                m_heroSelectController.DetachNotificationTag(hero);
        }
    }
}
