/*
 * Builds the awakening window as one tree of scene objects and ties it to a UIAwakenLayer. Screen
 * makes that component first, then Part and Offer build the payout rows and the two buttons, and
 * each Into or out argument stores a finished piece in one of the component's fields. The
 * component joins the window last, by With, when those fields are filled. Closing is left to the
 * caller's onClose, while both awaken buttons go to the component's own handlers.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The awakening screen. Its buttons lie far from the one that opens it, out of a double click's reach.</summary>
static class AwakenLayout
{
    /// <summary>Where the payout's numbers end.</summary>
    const float NumberEdge = 212;

    /// <summary>
    /// The order of the arguments is also the order in which the fields get filled, since C#
    /// evaluates them from left to right.
    /// </summary>
    public static SceneObject Screen(Action onClose)
    {
        // Made before the window because the tree below binds its handlers and writes into its
        // fields. The strike line is created here too, so that the field and the StrikeLine
        // picture share one instance. That picture begins with zero width at NumberEdge, and the
        // right alignment matches the numbers that end there.
        var screen = new UIAwakenLayer
        {
            m_eventStrikeLine = new() { m_lineAlignment = UIStrikeLine.LineAlignment.RightAlignment },
        };
        // The three bonus rows lie 30 apart (53, 23, -7), and the strike line shares y -51 with
        // the total, so those two must move together. The offers are 264 wide and centred at -138
        // and 138, which leaves a gap of 12 between them.
        return Window(
                "UIAwaken",
                MenuLayout.ScreenSize,
                titleKey: "imp002",
                Picture("Banner", Sprite.Load("picture_awakening"), at: (0, 207), size: (540, 249)),
                AmountChip("Crystals", CurrencyLook.Crystal, at: (202, 308), width: 116)
                    .Into("Text", out screen.m_crystalText),
                Paragraph("Explanation", TextStyle.Message, (540, 46), at: (0, 51)).Into(out screen.m_explainText),
                Well(
                        "Payout",
                        (540, 152),
                        Part("Heroes", TextStyle.Message, y: 53).Into(out screen.m_heroBonusText),
                        Part("Stage", TextStyle.Message, y: 23).Into(out screen.m_stageBonusText),
                        Part("Implants", TextStyle.Message, y: -7).Into(out screen.m_implantBonusText),
                        Divider(508, at: (0, -30)),
                        Part("Total", TextStyle.Heading, y: -51).Into(out screen.m_totalBonusText),
                        Picture("StrikeLine", sprite: null, at: (NumberEdge, -51), size: (0, 3), Palette.Ember)
                            .With(screen.m_eventStrikeLine)
                    )
                    .At(0, -57),
                Label("Next", TextStyle.Body.In(Palette.Good), at: (0, -154), width: 530)
                    .Into(out screen.m_nextStageBiochipText),
                Paragraph("Note", TextStyle.Body.In(Palette.Muted), (540, 60), at: (0, -202))
                    .Into(out screen.m_noteText),
                Offer(
                        "AwakenButton",
                        Skins.Green,
                        key: "imp002",
                        price: null,
                        screen.OnAwakenClicked,
                        out screen.m_normalAwakenButton
                    )
                    .At(-138, -305),
                Offer(
                        "SuperAwakenButton",
                        Skins.Amber,
                        key: "imp058",
                        CurrencyLook.Crystal,
                        screen.OnSuperAwakenClicked,
                        out screen.m_superAwakenButton
                    )
                    .At(138, -305),
                CloseButton(onClose)
            )
            .With(screen);
    }

    /// <summary>
    /// One payout row, running from -252 to 252: the caption starts at the left end, the number
    /// ends at 212, and the 32 wide icon centred at 236 fills the rest. The UIDoubleText sits on
    /// the group, so the caller's Into can pick it up from the returned object.
    /// </summary>
    static SceneObject Part(string name, TextStyle style, float y) =>
        Group(
                name,
                default,
                Label("Number", style.In(CurrencyLook.Biochip.TextColor), at: (NumberEdge, 0), width: 200, Right),
                Label("Caption", style, at: (-252, 0), width: 250, Left),
                Icon(CurrencyLook.Biochip.Icon, at: (NumberEdge + 24, 0), size: 32)
            )
            .With(new UIDoubleText())
            .At(0, y);

    /// <summary>A button with a caption, the biochips that it pays, and its price.</summary>
    static SceneObject Offer(
        string name,
        ButtonSkin skin,
        string key,
        CurrencyLook? price,
        Action onClick,
        out UIDoubleTextButton labels
    )
    {
        // Assigned before the button is built, because the two Into calls below write into its
        // fields.
        labels = new();
        // A null price only empties the price icon: price?.Icon gives null, but the price well and
        // label are still built. The plain awaken button takes this path, so its m_secondText is
        // bound just as on the crystal button.
        return BlankButton(name, skin, (264, 132), onClick: onClick)
            .Containing(
                Label("Text", TextStyle.Heading, at: (0, 41), width: 230, key: key),
                Icon(CurrencyLook.Biochip.Icon, at: (-84, 6), size: 42, "Biochip"),
                Label("Payout", TextStyle.Heading with { Size = 30 }, at: (0, 6), width: 124)
                    .Into(out labels.m_buttonText),
                Picture("PriceWell", Sprite.Load("ui_price"), at: (0, -34), size: (230, 34)),
                Icon(price?.Icon, at: (-84, -33), size: 36),
                Label("Price", TextStyle.Price, at: (0, -33), width: 124).Into(out labels.m_secondText)
            )
            .With(labels);
    }
}
