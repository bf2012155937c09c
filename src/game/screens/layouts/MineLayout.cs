/*
 * Builds the gold mine's screen and ties it to its two components. Screen makes the
 * UIMineFactoryLayer and hands it to Storage and Cell, whose Into calls write the parts they build
 * into its fields. Cell does the same for a UIMineGoldCell of its own, and With attaches each
 * component to the finished object. Those fields start as null, so a part left out here would fail
 * at the component's first refresh.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The gold mine: the storage bar, the cave at work, and the present and next level.</summary>
static class MineLayout
{
    /// <summary>
    /// The cave is put at 306 - 184 = 122, so its coin target at y 184 comes out at 306, level with
    /// this bar. Moving the bar through this constant takes the cave along.
    /// </summary>
    const float StorageY = 306;
    const float TextLeft = -186;

    public static SceneObject Screen()
    {
        var screen = new UIMineFactoryLayer();
        return MenuLayout
            .ScreenWindow(
                "UIMine",
                titleKey: "min001",
                Storage(screen).At(0, StorageY),
                Group(
                    "Mine",
                    default,
                    Cell(screen).At(0, -190),
                    // The coins fly to a fixed place, which this puts on the storage bar's icon.
                    MineCaveLayout.Cave(screen, coinsTo: (-268, 184)).At(0, StorageY - 184)
                ),
                Label("Hint", TextStyle.Body.In(Palette.Muted), at: (0, -366), width: 570, key: "minHint")
            )
            .With(screen);
    }

    /// <summary>
    /// The fill is pivoted on its left edge, so the width that RefreshCurrentGoldText sets grows to
    /// the right from x -252. At the full width of 280 it ends at 28, inside the background, which
    /// spans -256 to 32.
    /// </summary>
    static SceneObject Storage(UIMineFactoryLayer screen) =>
        Group(
            "Storage",
            (592, 48),
            Picture("Background", Sprite.Load("ui_bar"), at: (-112, 0), size: (288, 47)),
            Picture("Fill", Faces.BarAmber, at: (-252, 0)).Pivoted((0, 0.5f)).Into(out screen.m_slider),
            Label("Percent", TextStyle.Heading, at: (-108, 1)).Into(out screen.m_goldText),
            Icon(CurrencyLook.Gold.Icon, at: (-268, 0), size: 58),
            Picture("TimeChip", Sprite.Load("ui_chip"), at: (176, 0), size: (236, 36)),
            Icon("icon_mark_clock", at: (64, 0), size: 44, "Clock"),
            Label("Time", TextStyle.Value with { Size = 20 }, at: (188, 0), width: 196).Into(out screen.m_timeText)
        );

    static SceneObject Cell(UIMineFactoryLayer screen)
    {
        // Made before its parts, because the out arguments and the click handlers below need the
        // instance. The enzyme amount goes to the screen instead, which writes that text.
        var cell = new UIMineGoldCell();
        var present = Level("Present", Faces.FrameGold, "icon_bar_mine", out cell.m_levelText, out cell.m_abilityText)
            .Containing(
                Label("Owned", TextStyle.Body, at: (213, 22), width: 150, key: "minEnzyme"),
                AmountChip("Enzyme", CurrencyLook.Enzyme, at: (216, -12), width: 140)
                    .Into("Text", out screen.m_enzymeText)
            );
        var next = Level(
            "Next",
            Faces.FrameGreen,
            "icon_upgrade_level",
            out cell.m_nextLevelText,
            out cell.m_nextAbilityText
        );
        return Group("MineCell", (592, 306), present.At(0, 77), next.At(0, -77))
            .Containing(
                LevelUpLayout.Buttons(
                    "LevelUpButton",
                    CurrencyLook.Enzyme,
                    y: -75,
                    (cell.OnLevelUpButtonClicked, cell.On10LevelUpButtonClicked, cell.On50LevelUpButtonClicked),
                    out cell.m_buttons
                )
            )
            .With(cell);
    }

    /// <summary>
    /// The paragraph is placed by its centre: half its width of 236 is 118, which brings its left
    /// edge back to TextLeft, under the level's label.
    /// </summary>
    static SceneObject Level(string name, Sprite frame, string icon, out Text level, out Text ability) =>
        Row(
            name,
            (RowSize.X, 148),
            IconFrame("Frame", frame, Sprite.Load(icon), at: (-241, 2), size: 88),
            Label("Level", TextStyle.Heading, at: (TextLeft, 38), width: 236, TextAlignment.Left).Into(out level),
            Paragraph("Ability", TextStyle.Body, (236, 96), at: (TextLeft + 118, -30), TextAlignment.TopLeft)
                .Spaced(1.2f)
                .Unwrapped()
                .Into(out ability)
        );
}
