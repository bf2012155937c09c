/*
 * Builds the implant screen: an awakening card, a card for drawing implants, and a well that holds
 * both the list of owned implants and an explanation. The UIImplantLayer is the hub, whose fields
 * are filled as the parts are built, while a UIImplantTableUser supplies the list's rows and
 * points back to the layer. The awakening window, its dimmer and the sell popup are built along
 * with the screen and start hidden, so the layer holds them from the start.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The implant screen, with the awakening screen and the sell popup hidden inside it.</summary>
static class ImplantLayout
{
    /// <summary>
    /// Shared by the list and the explanation, so that either fills the same area; the well around
    /// them is 20 taller.
    /// </summary>
    static readonly Xy ListSize = (RowSize.X, 444);

    /// <summary>In the order of <see cref="GNBDataTableImplant.Category"/>.</summary>
    static readonly Sprite[] icons = Array.ConvertAll(
        [
            "icon_implant_zombie_enzyme",
            "icon_implant_boss_enzyme",
            "icon_implant_drone",
            "icon_implant_boss_health",
            "icon_implant_jackpot",
            "icon_implant_critical_chance",
            "icon_implant_offline_enzyme",
            "icon_implant_critical_damage",
            "icon_implant_cooldown_jason",
            "icon_implant_cooldown_amy",
            "icon_implant_cooldown_kurt",
            "icon_implant_cooldown_ed",
            "icon_implant_cooldown_larry",
            "icon_implant_duration_amy",
            "icon_implant_duration_kurt",
            "icon_implant_duration_ed",
            "icon_implant_hero_cost",
            "icon_implant_mine_cost",
            "icon_implant_lab_cost",
            "icon_implant_biochips",
            "icon_implant_boss_time",
            "icon_implant_fewer_waves",
        ],
        Sprite.Load
    );

    /// <summary>
    /// Takes no arguments and returns the finished window; the closing of the awakening window is
    /// handled by the layer itself.
    /// </summary>
    public static SceneObject Screen()
    {
        // Comes first because the table user below, both cards and the close callbacks refer to
        // it.
        var screen = new UIImplantLayer();
        // The table user needs the layer and the icons before the list is made with it. The icon
        // list is also attached to the list object below, as the same instance.
        var rows = new UIImplantTableUser
        {
            m_implantLayer = screen,
            m_implantImageList = new() { Images = icons },
        };
        // Order sets the depth: the dimmer lies over the cards and the list, the awakening window
        // over the dimmer, and the sell popup over everything. The dimmer and the window's close
        // button share one handler, so a click beside the window closes it too. Into runs twice on
        // the list because both the layer and the table user keep its table.
        var window = MenuLayout.ScreenWindow(
            "UIImplant",
            titleKey: "imp001",
            AwakenCard(screen).At(0, 266),
            DrawCard(screen).At(0, 142),
            ListWell(
                    "Owned",
                    (ListSize.X, ListSize.Y + 20),
                    Picture("Glow", Faces.Glow, at: (0, -200), size: (900, 620), Palette.Biochip.WithAlpha(0.25f)),
                    RecyclingList("List", ListSize, rows)
                        .With(rows.m_implantImageList, new UIImplantTableAnimation())
                        .Into(out screen.m_table)
                        .Into(out rows.m_table),
                    Explanation().Into(out screen.m_explantObject)
                )
                .At(0, -149),
            Dimmer("AwakenBackground", screen.OnCloseAwakenLayer).Into(out screen.m_awakenBackground).Hidden(),
            AwakenLayout.Screen(onClose: screen.OnCloseAwakenLayer).Into(out screen.m_awakenLayer).Hidden(),
            ImplantCellLayout.SellPopup().Into(out screen.popupImplantInfo).Hidden()
        );
        // Has to follow the window's construction: m_awakenLayer and m_awakenBackground are set by
        // the Into calls inside it, and before that this line would meet a null layer.
        screen.m_awakenLayer.m_backgroundImage = screen.m_awakenBackground;
        return window.With(screen);
    }

    /// <summary>
    /// Title and text both begin at -172: the title is placed by its left edge, the paragraph by
    /// its centre, -38 - 268 / 2. The text ends at 96, just before the button that starts at 99.
    /// The button opens the awakening window's layer through the screen, and its paragraph is left
    /// without a key.
    /// </summary>
    static SceneObject AwakenCard(UIImplantLayer screen) =>
        Surface(
            "Awakening",
            Faces.RowSelected,
            (RowSize.X, 128),
            IconFrame("Frame", Faces.FramePurple, Sprite.Load("icon_trophy_awakenings"), at: (-234, 1), size: 100),
            Label("Title", TextStyle.Heading, at: (-172, 34), width: 260, Left).Into(out screen.m_awakenTitle),
            Paragraph("Text", TextStyle.Body, (268, 62), at: (-38, -16), Left).Into(out screen.m_awakenExplainText),
            BlankButton("AwakenButton", Skins.Amber, (184, 92), at: (191, 1), screen.OnAwakenClick)
                .Containing(Paragraph("Text", TextStyle.Heading, (160, 70), at: (0, 4)))
                .Wrapped(out screen.m_awakenButton)
        );

    /// <summary>
    /// The button matches the awakening card's in x and width, so the two line up in a column. The
    /// balance stands beside it because the price is in the same currency, biochips.
    /// </summary>
    static SceneObject DrawCard(UIImplantLayer screen) =>
        Row(
            "Draw",
            RowSize,
            Label("Heading", TextStyle.Heading, at: (-172, 27), width: 250, Left, key: "imp059"),
            Icon(CurrencyLook.Biochip.Icon, at: (-234, 2), size: 84),
            Well(
                    "Balance",
                    (200, 42),
                    Label("Text", TextStyle.Price.In(CurrencyLook.Biochip.TextColor), width: 180)
                        .Into(out screen.m_bioChipText)
                )
                .At(-74, -15),
            PriceButton(
                    "PullUpButton",
                    CurrencyLook.Biochip,
                    at: (191, 2),
                    size: (184, 88),
                    screen.OnPullUpImplantClick
                )
                .Priced(out screen.m_pullUpButton)
        );

    /// <summary>
    /// Fills the list's area with an introduction and three steps. The steps lie 113 apart, at 58,
    /// -55 and -168; moving one calls for the same shift in the others.
    /// </summary>
    static SceneObject Explanation()
    {
        // Each Step call writes its text into a different field of this panel, which is then
        // attached to the group.
        var panel = new UIImplantExplain();
        return Group(
                "Explanation",
                ListSize,
                Paragraph("Text", TextStyle.Message, (550, 92), at: (0, 170)).Into(out panel.m_explainText),
                Step("icon_trophy_awakenings", Faces.FramePurple, y: 58, out panel.m_effect1Text),
                Step("icon_trophy_implants", Faces.FrameTeal, y: -55, out panel.m_effect2Text),
                Step("icon_trophy_damage", Faces.FrameOrange, y: -168, out panel.m_effect3Text)
            )
            .With(panel);
    }

    /// <summary>
    /// The row has the width and height of an implant cell, so the explanation looks like the list
    /// it shares the well with. The text is centred at 47 and 450 wide, so it starts at -178, to
    /// the right of the icon at -234.
    /// </summary>
    static SceneObject Step(string icon, Sprite frame, float y, out Text text) =>
        Row(
                "Step",
                (MenuLayout.ListRowWidth, RowSize.Y),
                IconFrame("Frame", frame, Sprite.Load(icon), at: (-234, 2)),
                Paragraph("Text", TextStyle.Body, (450, 84), at: (47, 2), Left).Into(out text)
            )
            .At(0, y);
}
