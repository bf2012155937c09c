/*
 * Builds the laboratory's window and connects its parts to the components that run them. Screen
 * makes the UILaboratoryLayer first, so that Into can hand it the labels, and groups the rows
 * under a UILaboratoryCellController, which finds the cells among its children. Research does the
 * same for a row: it fills the cell's texts and buttons, binds the clicks to the cell's methods
 * and attaches the cell last.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The laboratory: a picture above one row for each research line.</summary>
static class LaboratoryLayout
{
    const float RowHeight = 122;
    const float TextLeft = -186;
    /// <summary>
    /// The text ends at -186 + 236 = 50, just short of the bulk buttons, which are 86 wide around
    /// 95 and so begin at 52.
    /// </summary>
    const float TextWidth = 236;

    public static SceneObject Screen()
    {
        var screen = new UILaboratoryLayer();
        SceneObject[] rows =
        [
            Research("ZombiesCell", new UILaboratoryZombiesCell(), Faces.FramePurple, "icon_lab_zombies"),
            Research("MarkmanshipCell", new UILaboratoryMarkmanshipCell(), Faces.FrameBlue, "icon_lab_marksmanship"),
            Research("WeaponsCell", new UILaboratoryWeaponsCell(), Faces.FrameOrange, "icon_lab_guns"),
            Research("EnzymesCell", new UILaboratoryEnzymesCell(), Faces.FrameTeal, "icon_lab_enzyme"),
        ];
        // Rows are centred on the list, 124 apart: 186, 62, -62 and -186. The 1.5 holds for four
        // rows, and with their gaps they take 494 of the list's 496.
        foreach (var (index, row) in rows.Index())
            row.At(0, (1.5f - index) * (RowHeight + 2));

        return MenuLayout
            .ScreenWindow(
                "UILaboratory",
                titleKey: "lab001",
                MenuLayout.Explanation().Into(out screen.m_explainText),
                MenuLayout.Balance("Gold", CurrencyLook.Gold).Into("Text", out screen.m_goldText),
                LaboratoryPictureLayout.Laboratory().At(0, 207),
                Group("LaboratoryCellList", (592, 496), rows).At(0, -134).With(new UILaboratoryCellController())
            )
            .With(screen);
    }

    /// <summary>The effect's first line is the level, which lies on the chip beside the title.</summary>
    static SceneObject Research(string name, UILaboratoryCell cell, Sprite frame, string icon) =>
        Row(
                name,
                (RowSize.X, RowHeight),
                IconFrame("Frame", frame, Sprite.Load(icon), at: (-241, 2), size: 88),
                Picture("LevelChip", Sprite.Load("ui_chip"), at: (TextLeft + 40, 34), size: (92, 28)),
                Label("Title", TextStyle.Heading, at: (TextLeft + 92, 34), width: TextWidth - 92, TextAlignment.Left)
                    .Into(out cell.m_titleText),
                Paragraph(
                        "Ability",
                        TextStyle.Message,
                        (TextWidth, 100),
                        at: (TextLeft + TextWidth / 2, -2),
                        TextAlignment.TopLeft
                    )
                    .Spaced(1.1f)
                    .Unwrapped()
                    .Into(out cell.m_abilityText),
                LevelUpEffect()
            )
            .Containing(
                LevelUpLayout.Buttons(
                    "Button",
                    CurrencyLook.Gold,
                    y: 1,
                    (cell.OnLevelUpButtonClicked, cell.On10LevelUpButtonClicked, cell.On50LevelUpButtonClicked),
                    out cell.m_buttons
                )
            )
            .With(cell);

    /// <summary>
    /// The group's -51 and the children's -190 add up to -241, the x of the icon frame, so glow and
    /// label play over the icon. The label gets no position here because
    /// UILaboratoryLevelUpLabelEffect brings its own.
    /// </summary>
    static SceneObject LevelUpEffect() =>
        Group(
                "LevelUpEffect",
                default,
                Picture("Glow", Faces.Glow, at: (-190, 2), size: (190, 190), Palette.Sunlight)
                    .With(new UIGlowEffectOnce()),
                Icon("icon_upgrade_level", size: 56, name: "Label").With(new UILaboratoryLevelUpLabelEffect())
            )
            .With(new UILaboratoryLevelUpEffect())
            .At(-51, 0);
}
