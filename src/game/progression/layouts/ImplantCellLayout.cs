/*
 * Builds two views of an implant: the row that the list creates by template, and the popup that
 * sells one. Both get icon, level, name and ability from Card, which returns loose objects and
 * hands the four parts back through out parameters, so that each caller stores them in its own
 * component. The row adds a level button, a sell button, a hidden bulk button and a flash behind
 * which stands one shared set of animation states.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>One implant, as the list and the sell popup show it.</summary>
static class ImplantCellLayout
{
    /// <summary>
    /// Used both as the state's name and as the target of the idle state's condition, so the two
    /// cannot drift apart.
    /// </summary>
    const string FlashState = "Flash";

    /// <summary>
    /// The states are shared by the cells, while each cell gets its own Animator. Idle keeps alpha
    /// at 0, so the rays stay invisible until the flag is raised. The flash grows from 0.5 to 1.2
    /// and turns to -40, fully visible up to key 0.4 and then fading to 0.
    /// </summary>
    static readonly AnimationSet levelUpFlash = new(
        new AnimationState(UIImplantCellData.EffectIdleState, new KeyframeClip(1, Track.Alpha("", [(0, 0)])))
        {
            // Pairs the flag with the state to enter; whoever triggers the flash must use this
            // same flag.
            When = (UIImplantCellData.EffectFlag, FlashState),
        },
        new AnimationState(
            FlashState,
            new KeyframeClip(
                0.5f,
                Track.Scale("", [(0, 0.5f), (1, 1.2f)]),
                Track.Angle("", [(0, 0), (1, -40)]),
                Track.Alpha("", [(0, 1), (0.4f, 1), (1, 0)])
            )
        )
        {
            // The flash ends at alpha 0 and idle holds 0, so the return is not visible.
            // OnStateExit is hooked to the leaving of this state.
            Next = UIImplantCellData.EffectIdleState,
            Left = UISpriteEffect.OnStateExit,
        }
    );

    /// <summary>
    /// The text begins 50 right of the icon's centre: -186 + 50 = -136, and with a width of 350 it
    /// ends at 214, inside the card's half width of 242.
    /// </summary>
    public static SceneObject SellPopup()
    {
        // The popup closes through its own Close, so it needs no callback from the screen that
        // holds it.
        var popup = new UIPopupImplantInfo();
        return PopupWindow(
                "UIPopupImplantInfo",
                (540, 470),
                Paragraph("Head", TextStyle.Message, (480, 44), at: (0, 138)).Into(out popup.m_headContextText),
                Well(
                        "Implant",
                        (500, 132),
                        Row(
                            "Card",
                            (484, 116),
                            Card(
                                x: -186,
                                textWidth: 350,
                                out popup.m_implantIcon,
                                out popup.m_implantNameText,
                                out popup.m_implantLevelText,
                                out popup.m_implantAbilityText
                            )
                        )
                    )
                    .At(0, 42),
                Paragraph("Tail", TextStyle.Message, (480, 68), at: (0, -66)).Into(out popup.m_tailContextText),
                PriceButton(
                        "SellButton",
                        CurrencyLook.Crystal,
                        at: (0, -163),
                        size: (260, 92),
                        popup.OnButtonClicked,
                        skin: Skins.Red
                    )
                    .Priced(out popup.m_button),
                CloseButton(popup.Close)
            )
            .With(popup);
    }

    /// <summary>The bulk button spreads out over the sell button.</summary>
    [Template(UIImplantTableUser.CellTemplate)]
    static SceneObject Cell()
    {
        // The template makes a new component on each call, so rows do not share labels or
        // handlers.
        var cell = new UIImplantCellData();
        // The same spread goes to the cell's field, to the bulk click and to the level button.
        // Bulk clicks also update its opened time, after the purchase handler; that handler is
        // first stored as an Action because two bare method names cannot be added.
        var spread = cell.m_uiSpreadButton = new();
        Action onBulkClick = cell.On10LevelUpButtonClick;
        // At 84 by 62 around (95, 2) it covers the whole sell button, 76 by 50 around (97, 2), so
        // the two are not both reachable while it is shown.
        var bulk = BulkButton(
                "Button10",
                Skins.Blue,
                "",
                at: (95, 2),
                onBulkClick + spread.OnUpdateOpenedTime,
                size: (84, 62)
            )
            .Priced(out cell.m_10LevelUpButton)
            .Hidden();
        // The parts fit closely from left to right: the text runs from -186 to 52, the bulk button
        // from 53 to 137, and the level button from 139 to 279. Widening one means moving the
        // others. The rays come after the card and so are drawn over its icon, and the bulk button
        // comes after the sell button that it hides.
        return Row(
                "ImplantCell",
                (MenuLayout.ListRowWidth, RowSize.Y),
                Card(
                    x: -236,
                    textWidth: 238,
                    out cell.m_implantIcon,
                    out cell.m_nameText,
                    out cell.m_levelText,
                    out cell.m_abilityText
                )
            )
            .Containing(
                Picture("LevelUpEffect", Faces.Rays, at: (-236, 2), size: (170, 170), Palette.Sunlight)
                    .With(new Animator { States = levelUpFlash })
                    .Into(out cell.m_implantLevelUpEffect),
                TextButton("SellButton", Skins.Grey, at: (97, 2), size: (76, 50), cell.OnSellImplantButtonClicked)
                    .Wrapped(out cell.m_sellButton),
                bulk,
                PriceButton(
                        "LevelUpButton",
                        CurrencyLook.Biochip,
                        at: (209, 2),
                        size: (140, 86),
                        cell.OnLevelUpButtonClick
                    )
                    .Priced(out cell.m_levelUpButton)
                    .Spreading(spread, bulk)
            )
            .With(cell);
    }

    /// <summary>The icon at <paramref name="x"/> with the level under it, and the name and the effects beside it.</summary>
    static SceneObject[] Card(
        float x,
        float textWidth,
        out Image icon,
        out Text name,
        out Text level,
        out Text ability
    ) =>
        [
            IconFrame("Frame", Faces.FrameTeal, icon: null, at: (x, 7), size: 78).Into("Icon", out icon),
            Chip("Level", at: (x, -31), width: 72).Into("Text", out level),
            Label("Name", TextStyle.Heading, at: (x + 50, 29), textWidth, Left).Into(out name),
            Paragraph("Ability", TextStyle.Body, (textWidth, 50), at: (x + 50 + textWidth / 2, -14), Left)
                .Unwrapped()
                .Into(out ability),
        ];
}
