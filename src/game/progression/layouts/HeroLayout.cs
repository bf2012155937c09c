/*
 * Builds the hero screen: a row of five hero tabs above one data view that serves whichever hero
 * is shown. Screen creates the UIHeroLayer, and Tabs and DataView hang their own components on it
 * and fill their fields while they build. The data view stacks a weapon card, a skill card and the
 * purchase row, with pictures that switch among HeroArt's arrays. The tab handlers, the text
 * components and those arrays are tied together only by position, Jason first, so a change of
 * order must be made in all of them.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The hero screen. A guide points at "UIHero/HeroDataView/LevelUpButton".</summary>
static class HeroLayout
{
    /// <summary>
    /// Tabs are set 116 apart, which leaves 2 between neighbours.
    /// </summary>
    static readonly Xy TabSize = (114, 138);

    /// <summary>
    /// Tabs and DataView are evaluated before the layer is attached, so its controller, data view
    /// and spread button are in place by then.
    /// </summary>
    public static SceneObject Screen()
    {
        var screen = new UIHeroLayer();
        return MenuLayout
            .ScreenWindow("UIHero", titleKey: "her001", Tabs(screen).At(0, 250), DataView(screen).At(0, -100))
            .With(screen);
    }

    /// <summary>
    /// One selection picture and one unlock glow serve all five tabs. They are added before the
    /// tabs, so they lie behind them; the selection is 14 taller than a tab and shows above and
    /// below it.
    /// </summary>
    static SceneObject Tabs(UIHeroLayer screen)
    {
        // Position decides which hero a tab stands for: entry i is paired with
        // HeroArt.Portraits[i] and with the identifier i steps after Jason.
        Action[] onClick =
        [
            screen.OnSelectJasonButton,
            screen.OnSelectAmyButton,
            screen.OnSelectKurtButton,
            screen.OnSelectEdButton,
            screen.OnSelectLarryButton,
        ];
        // The array is allocated here with one slot for each handler, because the tabs are later
        // written straight into its elements.
        var tabs = screen.m_heroSelectController = new() { m_heroSelectTaps = new UIHeroSelectTap[onClick.Length] };
        return Group(
                "HeroTabs",
                default,
                Picture("Selection", Faces.TabSelected, size: (TabSize.X, TabSize.Y + 14)).Into(out tabs.selectImage),
                Picture("UnlockGlow", Faces.Glow, size: (230, 250), tint: Palette.Enzyme)
                    .Into(out tabs.unlockGlowImage)
                    .With(
                        new Animator
                        {
                            States = new KeyframeClip(1.2f, Track.Alpha("", [(0, 1), (0.5f, 0.45f), (1, 1)]))
                            {
                                // The first and last keys both have alpha 1, so the pulse repeats
                                // without a jump.
                                Loops = true,
                            },
                        }
                    )
                    .Hidden()
            )
            .Containing([.. onClick.Select((select, i) => HeroTab(i, select).Into(out tabs.m_heroSelectTaps[i]))])
            .With(tabs);
    }

    /// <summary>
    /// Builds tab number index, from 0 to 4; a higher index would run past the portraits.
    /// </summary>
    static SceneObject HeroTab(int index, Action onClick)
    {
        // Attached to the outer group below, which is where the caller's Into finds it for its
        // slot in the array.
        var tab = new UIHeroSelectTap();
        // Two things switch separately: the tab's face between open and locked, and the padlock
        // between closed and unlockable. Only the padlock's switcher is kept in a field.
        var button = Surface(
                "Button",
                Faces.Tab,
                TabSize,
                Icon(HeroArt.Portraits[index], at: (0, 15), size: 96, "Portrait"),
                Picture("LevelWell", Sprite.Load("ui_chip"), at: (0, -46), size: (100, 26))
                    .Containing(Label("Level", TextStyle.Value.In(Palette.Body), width: 92).Into(out tab.m_levelText)),
                Picture("Lock", Faces.Lock, at: (0, 14))
                    .Switching(out tab.m_unlockImage, Faces.Lock, Sprite.Load("icon_upgrade_unlock"))
            )
            .Switching(out _, Faces.Tab, Faces.RowLocked)
            .Clickable(onClick)
            .Wrapped(out tab.m_selectButton);
        // The index gives both name and place. Index 0 becomes the identifier Jason at x -232,
        // index 2 lies at 0, and index 4 at 232. The name relies on the identifiers being
        // consecutive.
        return Group($"{HeroScriptData.Identifier.Jason + index}", TabSize, button).At((index - 2) * 116, 0).With(tab);
    }

    /// <summary>
    /// LevelUpButton has to stay a direct child of HeroDataView, or the guide's path no longer
    /// leads to it. That is why Purchases returns loose objects and not a group.
    /// </summary>
    static SceneObject DataView(UIHeroLayer screen)
    {
        // One text component for each hero, in tab order. They are attached to the same object as
        // the view.
        var view = screen.m_heroDataView = new()
        {
            m_heroTextData =
            [
                new UIHeroDataJason(),
                new UIHeroDataAmy(),
                new UIHeroDataKurt(),
                new UIHeroDataEd(),
                new UIHeroDataLarry(),
            ],
        };
        // The purchases go in after the cards, all at the one height given as y.
        return Well("HeroDataView", (RowSize.X, 562), WeaponCard(view).At(0, 158), SkillCard(view).At(0, -70))
            .Containing(Purchases(screen, view, y: -228))
            .With(view)
            .With(view.m_heroTextData);
    }

    /// <summary>
    /// The glow comes last and is centred on the portrait at (-178, 3). At 236 against 204 it
    /// reaches 16 past each side, so both positions must change together.
    /// </summary>
    static SceneObject WeaponCard(UIHeroDataView view) =>
        Row(
            "Weapon",
            (580, 232),
            Picture("Portrait", sprite: null, at: (-178, 3), size: (204, 204))
                .Switching(out view.m_heroImage, HeroArt.Portraits),
            Label("Name", TextStyle.Title, at: (-64, 85), width: 200, Left).Into(out view.m_heroNameText),
            Well("LevelWell", (130, 40), Label("Level", TextStyle.Price, width: 114).Into(out view.m_heroLevelText))
                .At(213, 84),
            Well(
                    "Stats",
                    (346, 160),
                    Paragraph("Text", TextStyle.Message, (320, 134), align: Left)
                        .Unwrapped()
                        .Into(out view.m_heroDataText),
                    Picture("Icon", sprite: null, at: (128, -42), size: (72, 72))
                        .Switching(out view.m_heroWeaponImage, HeroArt.Weapons)
                )
                .At(105, -20),
            LevelUpGlow(at: (-178, 3), size: 236).Into(out view.m_weaponLevelUpEffect)
        );

    /// <summary>
    /// The same pattern as the weapon card: the glow shares the icon's centre and, at 160 against
    /// 116, reaches 22 past it on each side.
    /// </summary>
    static SceneObject SkillCard(UIHeroDataView view) =>
        Row(
            "Skill",
            (580, 218),
            Label("Heading", TextStyle.Heading, at: (-222, 72), width: 112, key: "her013"),
            Picture("Icon", sprite: null, at: (-222, -8), size: (116, 116))
                .Switching(out view.m_heroSkillImage, HeroArt.Skills),
            Well(
                    "Stats",
                    (434, 194),
                    Label("Name", TextStyle.Price, at: (-203, 74), width: 406, Left).Into(out view.m_heroSkillNameText),
                    Divider(406, at: (0, 54)),
                    Paragraph("Text", TextStyle.Message, (406, 128), at: (0, -20), Left)
                        .Unwrapped()
                        .Into(out view.m_heroSkillDataText)
                )
                .At(61, 3),
            LevelUpGlow(at: (-222, -8), size: 160).Into(out view.m_skillLevelUpEffect)
        );

    /// <summary>The bulk buttons spread out over the balance and the hint about them.</summary>
    static SceneObject[] Purchases(UIHeroLayer screen, UIHeroDataView view, float y)
    {
        // One spread component is shared by the layer, the bulk buttons and the level button, so
        // it has to exist before any of them is built.
        var spread = screen.m_spreadButton = new();
        // The patch of well hides the balance, and takes the clicks between the buttons.
        var bulk = Surface(
                "Bulk",
                Sprite.Load("ui_chip"),
                (364, 92),
                Bulk("Button50", Skins.Amber, x: -92, screen.On50LevelUpButtonClicked)
                    .Priced(out view.m_50LevelUpButton),
                Bulk("Button10", Skins.Blue, x: 92, screen.On10LevelUpButtonClicked).Priced(out view.m_10LevelUpButton)
            )
            .At(-108, y)
            .Hidden();
        // The bulk patch follows the balance in order to be drawn over it. Both are centred at
        // -108, and 364 by 92 against 362 by 90 lets the patch cover it by 1 on each side. The
        // level button starts at 184 - 106 = 78, 4 past the patch's right edge at 74.
        return
        [
            Plate(
                    "Balance",
                    (362, 90),
                    AmountChip("Enzyme", CurrencyLook.Enzyme, at: (6, 16), width: 190)
                        .Into("Text", out screen.m_enzymeText),
                    Label("Hint", TextStyle.Body.In(Palette.Muted), at: (0, -20), width: 336, key: "her027")
                )
                .At(-108, y),
            bulk,
            PriceButton(
                    "LevelUpButton",
                    CurrencyLook.Enzyme,
                    at: (184, y),
                    size: (212, 90),
                    screen.OnLevelButtonClicked
                )
                .Priced(out view.m_levelUpButton)
                .Spreading(spread, bulk),
        ];

        // Delegates run in the order they are added: the purchase comes first, then the spread's
        // opened time is updated. Two buttons of 180 at -92 and 92 fill the patch's 364 with 4
        // between them.
        SceneObject Bulk(string name, ButtonSkin skin, float x, Action onClick) =>
            PriceButton(
                name,
                CurrencyLook.Enzyme,
                at: (x, 0),
                size: (180, 90),
                onClick + spread.OnUpdateOpenedTime,
                skin: skin
            );
    }

    /// <summary>
    /// Each card calls this for itself, so weapon and skill glows have separate components and can
    /// run apart.
    /// </summary>
    static SceneObject LevelUpGlow(Xy at, float size)
    {
        // The inner glow effect is created along with it, because the field and the glow picture
        // must hold the same instance.
        var effect = new UIHeroLevelUpEffect { m_glowEffect = new() };
        var glow = Icon(HeroArt.Glows[0], size: size, name: "Glow")
            .Switching(out effect.m_heroImageList, HeroArt.Glows)
            .With(effect.m_glowEffect);
        // The effect goes on the group, not on the picture, so that the caller can store it from
        // the returned object.
        return Group("LevelUpEffect", default, glow).At(at).With(effect);
    }
}
