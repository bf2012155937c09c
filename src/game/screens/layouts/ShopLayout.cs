/*
 * Builds both markets with one method, Screen, which takes the title, the currency, the layer and
 * the list that fills the table. It stores hidden templates for the flying crystal, the item cell
 * and the backdrop in the layer's and the list's fields, then puts the window together and
 * attaches the layer. Cell and UseButton make the item row and write its parts into a
 * UIItemCellData. FrameOf and the picture numbers serve code that fills such a row.
 */
using static VornZededoz.Screens.ItemShopType;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The two markets, which differ in their title and their currency.</summary>
static class ShopLayout
{
    // The pictures of a use button's currency icon.
    public const int MarketCurrencyPicture = 0;
    /// <summary>
    /// Both numbers are places in the list that UseButton gives to Switching for the currency icon:
    /// the market's own currency first, gold second. Reordering that list means changing these too.
    /// </summary>
    public const int GoldPicture = 1;

    const float RowHeight = 120;
    const float TextLeft = -170;
    /// <summary>
    /// The texts run from -170 to 120, between the icon frame, which ends at -180, and the use
    /// button, which begins at 125. A wider text would run into the button.
    /// </summary>
    const float TextWidth = 290;

    /// <summary>
    /// Where the flying crystals should arrive, in the window's coordinates. Screen shifts the
    /// flight group by this minus MarketScreen.FlightTarget, so a coin at FlightTarget within the
    /// group appears here.
    /// </summary>
    static readonly Vector2 balanceIconAt = new(156, MenuLayout.TopLineY);

    /// <summary>By <see cref="ItemShopType"/>.</summary>
    static readonly string[] icons =
    [
        "icon_item_enzyme_pack",
        "icon_item_gold_pack",
        "icon_item_eraser",
        "icon_item_reset_skills",
        "icon_item_magazine_1",
        "icon_item_magazine_2",
        "icon_item_magazine_3",
        "icon_item_auto_tap",
        "icon_item_reload",
        "icon_item_offline_enzyme",
        "icon_item_gold_mining",
        "icon_item_special_ammo",
        "icon_item_warp_1",
        "icon_item_warp_2",
        "icon_item_warp_3",
        "icon_item_warp_4",
        "icon_item_warp_5",
        "icon_item_like",
        "icon_item_enzyme_buff",
    ];

    /// <summary>
    /// Each call makes its own layer and list, so the two markets share no component state.
    /// </summary>
    public static SceneObject CrystalMarket() =>
        Screen(
            "UIItemShop",
            titleKey: "itm001",
            CurrencyLook.Crystal,
            new UIItemShopLayer(),
            new UIItemShopTableUser()
        );

    public static SceneObject PointsMarket() =>
        Screen(
            "UIItemShopData",
            titleKey: "itm012",
            CurrencyLook.Points,
            new UIItemShopDataLayer(),
            new UIItemShopDataTableUser()
        );

    /// <summary>
    /// The warp arm covers a range of enum values, so a kind inserted between AwakenWarpLv1 and
    /// AwakenWarpLv5 turns purple without being named. A kind that no arm matches gets the orange
    /// frame, not an exception.
    /// </summary>
    public static Sprite FrameOf(ItemShopType kind) =>
        kind switch
        {
            EnzymePack or EnzymeBuffWithAd => Faces.FrameTeal,
            GoldPack or IncreaseGoldProduct => Faces.FrameGold,
            Eraser or SpecialAmmo => Faces.FrameRed,
            ResetSkills or IncreaseOfflineEnzyme or LikeReward => Faces.FrameBlue,
            >= AwakenWarpLv1 and <= AwakenWarpLv5 => Faces.FramePurple,
            _ => Faces.FrameOrange,
        };

    static SceneObject Screen(string name, string titleKey, CurrencyLook currency, MarketScreen screen, MarketList list)
    {
        screen.m_tableUser = list;
        // The icon is the crystal in both markets, whatever the currency. UIMineGoldFlyEffect has
        // no curve until SetDynamicCurrency is called, and its frame step reads that curve, so a
        // coin needs its flight set before its first step.
        screen.crystalFlyTemplate = Icon(CurrencyLook.Crystal.Icon, size: 44, name: "Crystal")
            .With(new UIMineGoldFlyEffect())
            .Hidden();
        list.m_cellItemDataTemplate = Cell(currency).Hidden();
        list.m_cellItemBackgroundTemplate = Picture(
                "Backdrop",
                Faces.Glow,
                size: (900, 1400),
                tint: currency.Color.WithAlpha(0.3f)
            )
            .With(new UIItemBackgroundCellData())
            .Hidden();

        // The templates are kept in fields and also placed in the window, where they stay hidden.
        // The hidden Icons picture shows nothing itself: it yields the image list, in the order of
        // the icons array, so an item's picture is found by its kind's number.
        return MenuLayout
            .ScreenWindow(
                name,
                titleKey,
                MenuLayout.Explanation().Into(out screen.m_explainText),
                MenuLayout.Balance("Balance", currency).Into("Text", out screen.m_gemsText),
                MenuLayout.Shelf(RecyclingList("List", (RowSize.X, 660), list, at: (0, 10)).Into(out screen.m_table)),
                Group("Flight", default, screen.crystalFlyTemplate).At(balanceIconAt - MarketScreen.FlightTarget),
                Icon(sprite: (Sprite?)null, name: "Icons")
                    .Switching(out list.m_itemImageList, [.. icons.Select(Sprite.Load)])
                    .Hidden(),
                list.m_cellItemDataTemplate,
                list.m_cellItemBackgroundTemplate
            )
            .With(screen);
    }

    static SceneObject Cell(CurrencyLook currency)
    {
        // The blue frame and the missing icon are only starting values; both parts go into the
        // cell's fields to be set for each item.
        var cell = new UIItemCellData();
        return Row(
                "ItemCell",
                (MenuLayout.ListRowWidth, RowHeight),
                IconFrame("Frame", Faces.FrameBlue, null, at: (-228, 2), size: 96)
                    .Into(out cell.m_cellFrame)
                    .Into("Icon", out cell.m_cellIcon),
                Label("Name", TextStyle.Heading, at: (TextLeft, 31), TextWidth, TextAlignment.Left)
                    .Into(out cell.m_cellNameText),
                Paragraph(
                        "Explain",
                        TextStyle.Body,
                        (TextWidth, 58),
                        at: (TextLeft + TextWidth / 2, -17),
                        TextAlignment.TopLeft
                    )
                    .Into(out cell.m_cellExplainText),
                UseButton(cell, currency)
            )
            .With(cell);
    }

    /// <summary>The item places the two labels.</summary>
    static SceneObject UseButton(UIItemCellData cell, CurrencyLook currency) =>
        BlankButton("Button", Skins.Green, (152, 84), at: (201, 2), cell.OnUseButtonClick)
            .Containing(
                Label("Text", TextStyle.Small, width: 128),
                Picture("PriceWell", Sprite.Load("ui_price"), at: (0, -11), size: (130, 32))
                    .Into(out cell.m_buttonValueWell),
                Icon(currency.Icon, at: (-47, -10), size: 34)
                    .Switching(out cell.m_buttonCurrencyIcon, currency.Icon, CurrencyLook.Gold.Icon),
                // Its pivot is off centre by as much as its place is, so that a centred note lies in the middle.
                Label("Price", TextStyle.Price, width: 110).Pivoted((0.545f, 0.5f))
            )
            .Switching(out _, ShopButtonLook.AllPictures)
            .Priced(out cell.m_cellButton);
}
