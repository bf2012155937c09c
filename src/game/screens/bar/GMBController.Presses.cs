/*
 * Turns presses into opened and closed screens and menus. Most handlers first ask Accepts, which
 * checks the guide and the intro and plays the click; tabs that can be locked then ask Admits.
 * Tabs open through ToggleTab, while markets, trophies and settings open through OpenUnder, which
 * lights the button they belong to. That button's picture is also the state that later presses
 * read. The back key goes through the same handlers.
 */
using static VornZededoz.UI.UILayerController;

namespace VornZededoz.Screens;

// What each button, each entry of a sub-menu and the back key do.
public sealed partial class GMBController
{
    static GNBDataManager Cache => GNBDataManager.Instance;

    public void OnHeroClicked()
    {
        if (!Accepts(GNBButtonOrder.Heroes))
            return;
        // Only a press from elsewhere clears the badge. The check comes before ToggleTab, which
        // can change the current layer.
        if (!IsCurrent(GNBLayer.Heroes))
            ClearBadge(ref Cache.enableNotificationGNBHero, ref m_gnbHeroNoti);
        ToggleTab(GNBLayer.Heroes);
    }

    public void OnResearchClicked()
    {
        // Accepts comes first, so a press that the guide or the intro refuses shows no message
        // about the lock, while one on a locked tab still clicks.
        if (!Accepts(GNBButtonOrder.Laboratory) || !Admits(GNBButtonOrder.Laboratory, Unlocks.Laboratory))
            return;
        if (!IsCurrent(GNBLayer.Laboratory))
            ClearBadge(ref Cache.enableNotificationGNBLab, ref m_gnbLabNoti);
        ToggleTab(GNBLayer.Laboratory);
    }

    public void OnMineClicked()
    {
        if (!Accepts(GNBButtonOrder.MineFactory) || !Admits(GNBButtonOrder.MineFactory, Unlocks.Mine))
            return;
        if (!IsCurrent(GNBLayer.MineFactory))
            ClearBadge(ref Cache.enableNotificationGNBMine, ref m_gnbMineNoti);
        ToggleTab(GNBLayer.MineFactory);
    }

    public void OnImplantClicked()
    {
        if (!Accepts(GNBButtonOrder.Implant) || !Admits(GNBButtonOrder.Implant, Unlocks.Implants))
            return;
        // A press goes back one step at a time: it closes the info popup first, then the awakening
        // layer, and only with neither open does it reach the tab itself.
        var screen = (UIImplantLayer)Layers.GetLayer(GNBLayer.Implant)!;
        if (screen.popupImplantInfo.IsOpening)
            screen.popupImplantInfo.Close();
        else if (screen.IsAwakenLayerOpened)
            screen.OnCloseAwakenLayer();
        else
            ToggleTab(GNBLayer.Implant);
    }

    /// <summary>
    /// The guide is asked about Extra here, and OnGemMarketClicked then asks about ItemShop. Each
    /// path calls Clicks at most once, so the sound does not play twice.
    /// </summary>
    public void OnMarketClicked()
    {
        // The guide to the shop waits for the crystal market, which then opens without the sub-menu.
        if (!GuideAllows(GNBButtonOrder.Extra))
            OnGemMarketClicked();
        else if (Clicks())
            ToggleShopMenu();
    }

    public void OnGemMarketClicked()
    {
        if (Accepts(GNBButtonOrder.ItemShop))
            OpenMarket(GNBLayer.ItemShop, KPDataSaveManager.CrystalMarket);
    }

    public void OnDtaMarketClicked()
    {
        if (Accepts(GNBButtonOrder.ItemShopData))
            OpenMarket(GNBLayer.ItemShopData, KPDataSaveManager.PointsMarket);
    }

    public void OnExtraClicked()
    {
        if (!Accepts(GNBButtonOrder.Extra))
            return;
        // The picture tells what a press means. Under OpenPicture an open screen is closed first,
        // and only without one is the menu folded, so the guarded case must stay above the plain
        // one.
        switch (PictureOf(GNBButtonOrder.Extra))
        {
            case NormalPicture:
                UnfoldMenu(GNBButtonOrder.Extra, m_extraIcon, other: m_shopIcon);
                break;
            case OpenPicture when Layers.CurrentLayer is { } screen:
                screen.Close();
                break;
            case OpenPicture:
                FoldExtraMenu();
                break;
            // The cast needs the settings to be the current screen whenever the button shows
            // BackPicture.
            case BackPicture when Layers.CurrentLayer is { } settings:
                ((UISettingLayer)settings).OnCloseButtonClickedAtContext();
                break;
        }
    }

    public void OnSettingClicked() => OpenExtra(GNBButtonOrder.Setting, GNBLayer.Setting);

    public void OnTrophyClicked() => OpenExtra(GNBButtonOrder.Trophy, GNBLayer.Trophy);

    public void OnLeaderboardClicked()
    {
        if (!Accepts(GNBButtonOrder.LeaderBoard))
            return;
        FoldExtraMenu();
        KPGameCenterManager.Instance.ShowLeaderboard();
    }

    public void OnSocialClicked()
    {
        World.Current.Services.Links.Open(GameConstants.SocialPage);
        PlayButtonClickSound();
        // The stored visit keeps the next badge pass from putting back the badge removed below.
        World.Current.Preferences.Set(SocialVisitedPreference, 1);
        SetNotiTagImageDisable(ref m_gnbFBLeaderboardNoti);
        FoldExtraMenu();
    }

    /// <summary>Presses the button of whatever is open, or else asks whether to quit.</summary>
    public void OnBackbuttonClicked()
    {
        // Goes from the innermost thing open outwards: screen, extra menu, shop menu, then the
        // question about quitting. While the loading overlay covers a screen, the key does
        // nothing, and a two-button popup already showing is not opened again.
        if (Layers.IsLayerOpened)
        {
            if (Layers.CurrentLayer is { } screen && !IsShowing(UIInGameLoadingController.ingameLoadingObject))
                PressButtonOf(screen.GNBType());
        }
        else if (m_extraIcon.IsOpened)
            OnExtraClicked();
        else if (m_shopIcon.IsOpened)
            OnMarketClicked();
        else if (!(UIPopupManager.twoButtonPopup.IsAlive() && UIPopupManager.twoButtonPopup.SceneObject.IsActive))
            AskToQuit();
    }

    static bool IsShowing(SceneObject? overlay) => overlay.IsAlive() && overlay.IsActive;

    static bool IsCurrent(GNBLayer screen) => Layers.LayerIndex == (int)screen;

    static bool GuideAllows(GNBButtonOrder button) =>
        TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.GNB_Select, button);

    static void PlayButtonClickSound() => MenuSounds.Touch();

    static void AskToQuit() =>
        UIPopupManager.CreateTwoButtonPopup(
            Texts.Get("bat016"),
            Texts.Get("bat015"),
            Texts.Get("itm020"),
            Texts.Get("itm019"),
            null,
            World.Current.RequestQuit
        );

    /// <summary>
    /// The guide is asked first, so a press it refuses makes no sound.
    /// </summary>
    bool Accepts(GNBButtonOrder button) => GuideAllows(button) && Clicks();

    /// <summary>Clicks, unless the intro is still playing, and tells whether the press may go on.</summary>
    bool Clicks()
    {
        if (TutorialExtensionGuideBattle.Instance.Valid())
            return false;
        // Sounds even when IsButtonInteract is false and the press goes no further.
        PlayButtonClickSound();
        return IsButtonInteract;
    }

    /// <summary>A locked tab says when it will open.</summary>
    bool Admits(GNBButtonOrder tab, bool isUnlocked)
    {
        if (isUnlocked)
            return true;
        // The messages start at the laboratory, whose index is 0. A new lockable tab needs its
        // message at the same distance from Laboratory as its value in GNBButtonOrder.
        var message = m_GNBMessage[tab - GNBButtonOrder.Laboratory];
        message.SceneObject.SetActive(true);
        message.StartAnimation = true;
        return false;
    }

    void PressButtonOf(GNBLayer screen)
    {
        // Screens opened from a menu lead to the button that owns the menu: both markets to the
        // shop, trophies and settings to Extra. For other screens the back key does nothing.
        Action? press = screen switch
        {
            GNBLayer.Heroes => OnHeroClicked,
            GNBLayer.Laboratory => OnResearchClicked,
            GNBLayer.MineFactory => OnMineClicked,
            GNBLayer.Implant => OnImplantClicked,
            GNBLayer.ItemShop or GNBLayer.ItemShopData => OnMarketClicked,
            GNBLayer.Trophy or GNBLayer.Setting => OnExtraClicked,
            _ => null,
        };
        press?.Invoke();
    }

    void ToggleTab(GNBLayer screen)
    {
        // Both sub-menus are folded before the tab opens, so neither stays open over it.
        FoldExtraMenu();
        m_shopIcon.SetOpened(false);
        Layers.OpenLayer(screen);
    }

    void ToggleShopMenu()
    {
        switch (PictureOf(GNBButtonOrder.ItemShop))
        {
            case NormalPicture:
                UnfoldMenu(GNBButtonOrder.ItemShop, m_shopIcon, other: m_extraIcon);
                break;
            case OpenPicture:
                // OpenPicture can mean an open market or just the unfolded menu, so there may be
                // no screen to close.
                Layers.CurrentLayer?.Close();
                ChangeShopButtonImage(NormalPicture);
                m_shopIcon.SetOpened(false);
                break;
        }
    }

    void UnfoldMenu(GNBButtonOrder button, GNBSubMenu menu, GNBSubMenu other)
    {
        menu.Toggle();
        Layers.CurrentLayer?.Close();
        ReleaseMenuButtons();
        ShowPicture(button, OpenPicture);
        // Folding the other menu keeps the two from being open together.
        other.SetOpened(false);
    }

    void FoldExtraMenu()
    {
        ReleaseMenuButtons();
        m_extraIcon.SetOpened(false);
    }

    void OpenMarket(GNBLayer market, int shopID)
    {
        // Both markets share one badge, so opening either clears it, and moving from one to the
        // other clears it again.
        if (!IsCurrent(market))
            ClearBadge(ref Cache.enableNotificationGNBItem, ref m_gnbItemNoti);
        // The points are requested before the screen opens, and only for the market that sells for
        // them.
        if (market == GNBLayer.ItemShopData)
            AskForPoints();
        m_extraIcon.SetOpened(false);
        m_shopIcon.SetOpened(false);
        OpenUnder(GNBButtonOrder.ItemShop, market);
        // Set whether or not OpenLayer reported an opening, so it follows the last market asked
        // for.
        KPDataSaveManager.Instance.shopID = shopID;
    }

    /// <summary>The wallet answers later; without a network the points count as none meanwhile.</summary>
    static void AskForPoints()
    {
        var points = KPDataSaveManager.Instance;
        points.ReCheck();
        if (!NetworkManager.IsInternetConnection())
            points.dataController.init(0);
    }

    void OpenExtra(GNBButtonOrder entry, GNBLayer screen)
    {
        if (!Accepts(entry))
            return;
        // Folds the menu but leaves the Extra button to OpenUnder, which lights it for the new
        // screen.
        m_extraIcon.SetOpened(false);
        OpenUnder(GNBButtonOrder.Extra, screen);
    }

    /// <summary>
    /// The lit picture is what lets the next press on that button, or the back key, close the
    /// screen. When OpenLayer returns false the picture stays as it was.
    /// </summary>
    void OpenUnder(GNBButtonOrder button, GNBLayer screen)
    {
        // The plain rule lights it before the switch, which puts it out again on closing a screen still shrinking.
        if (Layers.OpenLayer(screen))
            ShowPicture(button, OpenPicture);
    }
}
