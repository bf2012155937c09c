/*
 * Builds the navigation bar at the bottom of the screen. Bar creates the GMBScript and
 * GMBController first, because the buttons need the controller's click handlers, then fills both
 * with the finished parts before attaching them to the bar's group. A slot number from 0 to 5 ties
 * a tab to what belongs to it: ButtonX turns it into the x for the tab, its sub-menu and its lock
 * message alike. Moving a tab therefore means changing the slot in each of these places.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The navigation bar, with its two sub-menus and its lock messages. The guides find its buttons by name.</summary>
static class BarLayout
{
    const float Height = 90;
    /// <summary>
    /// Coordinates run from the screen's centre, so this sets the bar's lower edge on the screen's:
    /// a height of 960 would give -435, and 45 less is -480.
    /// </summary>
    const float Middle = (Height - Screen.Height) / 2;
    const float Pitch = 105;

    static readonly Xy ButtonSize = (102, 84);
    static readonly Xy EntrySize = (104, 88);

    /// <summary>A badge is placed from its button's pivot. Moving that keeps the badge off the icon.</summary>
    static readonly Vector2 BadgeShift = new(9, 8);

    /// <summary>What the bar stands on. A press there is no shot.</summary>
    public static SceneObject Shelf() =>
        Surface("IconBackground", Sprite.Load("ui_plate"), (Screen.Width + 60, Height + 30)).At(0, Middle - 11);

    public static SceneObject Bar(SceneObject[] screens)
    {
        var scene = new GMBScript { layerObjectArray = [.. screens.Select(screen => screen.Require<UILayer>())] };
        var bar = new GMBController();
        SceneObject[] buttons =
        [
            BarButton(0, "IconHero", "icon_bar_heroes", key: "barHeroes", bar.OnHeroClicked),
            BarButton(1, "IconResearch", "icon_bar_lab", key: "barLab", bar.OnResearchClicked),
            BarButton(2, "IconMine", "icon_bar_mine", key: "barMine", bar.OnMineClicked),
            BarButton(3, "IconImplant", "icon_bar_implants", key: "barImplants", bar.OnImplantClicked),
            BarButton(4, "IconShop", "icon_bar_shop", key: "barShop", bar.OnMarketClicked).Containing(SaleTag()),
            BarButton(5, "IconExtra", "icon_bar_more", key: "barMore", bar.OnExtraClicked, canLock: false),
        ];
        SceneObject[] extras =
        [
            Entry("IconSetting", "icon_menu_settings", key: "barSettings", bar.OnSettingClicked),
            Entry("IconTrophy", "icon_menu_trophies", key: "barTrophies", bar.OnTrophyClicked),
            Entry("IconLeaderBoard", "icon_menu_leaderboard", key: "barRanking", bar.OnLeaderboardClicked),
            Entry("IconSocial", "icon_menu_social", key: "barSocial", bar.OnSocialClicked),
        ];
        SceneObject[] markets =
        [
            Entry("IconCrystalMarket", "icon_menu_crystal_market", key: "barCrystals", bar.OnGemMarketClicked),
            Entry("IconPointsMarket", "icon_menu_points_market", key: "barPoints", bar.OnDtaMarketClicked),
        ];
        bar.m_GNBButton = [.. buttons.Select(button => button.Require<UIImageList>())];
        // Positions 0 to 5 are the tabs and 6 to 9 the extra menu's entries; the two market
        // entries are left out. Inserting a button shifts the positions after it.
        scene.buttonObjectArray = [.. buttons.Concat(extras).Select(button => button.Rect)];

        return Group(
                "GMB",
                (Screen.Size.X, Height),
                SubMenu("ShopMenu", new GNBShopIcon(), ButtonX(4) - GNBShopIcon.MaskX, markets),
                SubMenu("ExtraMenu", new GNBExtraIcon(), ButtonX(5) - GNBExtraIcon.MaskX, extras)
            )
            .Containing(buttons)
            .Containing(
                LockMessage("LaboratoryLock", 1, new GNBLaboratoryRequireMessage()),
                LockMessage("MineLock", 2, new GNBMineFactoryRequireMessage()),
                LockMessage("ImplantLock", 3, new GNBImplantRequireMessage())
            )
            .With(scene, bar)
            .At(0, Middle);
    }

    /// <summary>
    /// Centres six slots around 0: slot 0 lies at -262.5 and slot 5 at 262.5. A seventh tab would
    /// need 3 in place of 2.5.
    /// </summary>
    static float ButtonX(int slot) => (slot - 2.5f) * Pitch;

    static SceneObject BarButton(int slot, string name, string icon, string key, Action onClick, bool canLock = true)
    {
        // The face list has three pictures for either kind of tab. One that cannot lock repeats
        // the selected face in the third place, where the others have the locked one.
        var dressing = new TabDressing
        {
            canLock = canLock,
            face = new() { Images = [Faces.Tab, Faces.TabSelected, canLock ? Faces.RowLocked : Faces.TabSelected] },
        };
        var mark = canLock
            ? Icon(Faces.Lock, at: (0, 10), size: 34, "Mark")
            : Icon("icon_bar_back", at: (0, 11), size: 50, "Mark");
        // Pivot and position move by the same shift, so the tab itself stays put: slot 0 has its
        // pivot at -253.5, 9 right of its centre at -262.5. Into fills the dressing's fields along
        // the chain, before the dressing is attached.
        return Tab(name, ButtonSize, icon: Sprite.Load(icon), onClick: onClick, key: key)
            .Pivoted(new Vector2(0.5f) + BadgeShift / ButtonSize)
            .At(ButtonX(slot) + BadgeShift.X, BadgeShift.Y - 1)
            .Into("Icon", out dressing.icon)
            .Into("Text", out dressing.word)
            .Containing(mark.Into(out dressing.mark))
            .With(dressing.face, dressing);
    }

    static SceneObject SaleTag()
    {
        // The tag and its manager share one picture list, and the manager's array of controllers
        // holds just this tag.
        var tag = new GNBTagController();
        var pictures = new UIImageList { Images = [Sprite.Load("icon_mark_sale")] };
        return Icon("icon_mark_sale", at: (-32, 28), size: 40, "SaleTag")
            .Into(out tag.m_tagImage)
            .With(pictures, tag, new GNBTagManager { m_tagImages = pictures, m_tagControllers = [tag] });
    }

    /// <summary>It hangs from its top edge, which puts its badge in the top corner.</summary>
    static SceneObject Entry(string name, string icon, string key, Action onClick) =>
        Tab(name, (EntrySize.X - 8, EntrySize.Y - 4), icon: Sprite.Load(icon), onClick: onClick, key: key)
            .Pivoted((0.5f, 1))
            .With(new GNBIconAnimation());

    /// <summary>Placed so that the open mask stands on the bar.</summary>
    static SceneObject SubMenu(string name, GNBSubMenu menu, float x, SceneObject[] entries)
    {
        // Entries hang from the top edge downward, 88 apart: 0, -88, -176 and -264 for the four
        // extras.
        foreach (var (index, entry) in entries.Index())
            entry.Anchored((0.5f, 1)).At(0, -index * EntrySize.Y);
        // The tray is 40 taller than its entries together, 392 for four of them, and starts
        // TopMargin - 2 above the column's upper edge.
        var tray = Plate("Tray", (EntrySize.X, entries.Length * EntrySize.Y + 40))
            .Anchored((0.5f, 1))
            .Pivoted((0.5f, 1))
            .At(0, GNBSubMenu.TopMargin - 2);
        // Closed, the column rests one column's height below the mask, the entries each being an icon too.
        var carrier = Group("Entries", EntrySize, [tray, .. entries])
            .Anchored((0.5f, 1))
            .Pivoted((0.5f, 1))
            .At(0, -(GNBSubMenu.TopMargin + EntrySize.Y * entries.Length))
            .With(new GNBIconAnimation());
        // The mask has its pivot at the top centre, as does the carrier in it, so the column's
        // offset counts down from the mask's upper edge.
        return Group(name, default, Group("Mask", default, carrier).Pivoted((0.5f, 1)).With(new Mask()))
            .With(menu)
            .At(x, Height / 2 + 4 - EntrySize.Y - GNBSubMenu.MaskDownY);
    }

    /// <summary>Each tab's message has its own row, since the messages of neighbouring tabs may show together.</summary>
    static SceneObject LockMessage(string name, int slot, GNBRequireMessage message) =>
        Picture(name, Sprite.Load("ui_plate"), at: (ButtonX(slot), 76 + 62 * (slot - 1)), size: (284, 58))
            .Containing(
                Icon(Faces.Lock, at: (-112, 1), size: 32),
                Label("Text", TextStyle.Message.In(Palette.Highlight), at: (16, 1), width: 216)
            )
            .With(message)
            .Hidden();
}
