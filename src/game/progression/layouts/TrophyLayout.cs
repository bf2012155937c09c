/*
 * Builds the trophies screen: a recycling list on a shelf, a crystal balance, and the crystals
 * that fly to it. Screen makes the controllers and passes the list a single cell from Cell as the
 * template for its rows. The flight controller takes the icon of the balance as its target, so the
 * balance must be laid out before the flights.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The trophies screen and its cell.</summary>
static class TrophyLayout
{
    const int Stars = 5;
    /// <summary>
    /// One more than the width of a star, 26, so neighbours stay 1 apart and the fifth star lies at
    /// 4 × 27 = 108.
    /// </summary>
    const float StarSpacing = 27;

    /// <summary>By <see cref="GNBDataTableTrophy.Category"/>.</summary>
    static readonly string[] kinds =
        "zombies taps gold enzyme awakenings tier hero_levels skill_levels biochips drones implants damage skills bosses criticals".Split(
            ' '
        );

    public static SceneObject Screen()
    {
        var (screen, flights) = (new UITrophyLayer(), new UIDynamicCurrencyController());
        var rows = new UITrophyTableUser { m_cellTrophyDataTemplate = Cell() };
        // Into fills screen.m_table, which the gap set below needs.
        var list = RecyclingList("List", (588, 680), rows, at: (0, 25)).Into(out screen.m_table);
        // The list is taller than its shelf, and its top is hidden.
        screen.m_table.m_firstCellGap = new(0, 22);
        return MenuLayout
            .ScreenWindow(
                "UITrophy",
                titleKey: "trp001",
                MenuLayout.Explanation().Into(out screen.m_explainText),
                MenuLayout
                    .Balance("Crystals", CurrencyLook.Crystal)
                    .Into("Text", out screen.m_gemsText)
                    .Into("Icon", out flights.m_targetTM),
                MenuLayout.Shelf(list),
                CrystalFlights(flights)
            )
            .With(screen, flights);
    }

    static SceneObject Cell()
    {
        var cell = new UITrophyCellData
        {
            m_crystalAnimationMinRange = new(240, 480),
            m_crystalAnimationMaxRange = new(360, 700),
        };
        var frame = IconFrame("Frame", Faces.FrameBlue, null, at: (-228, 2), size: 96);
        // The frame is made without a picture, and its "Icon" child then gets one sprite for each
        // kind, in the order of the array, so that a category's number picks its picture.
        frame
            .FindChild("Icon")!
            .Switching(out cell.m_icon, [.. kinds.Select(kind => Sprite.Load($"icon_trophy_{kind}"))]);
        // Some parts overlap on purpose: the full stars lie exactly over the empty ones, and the
        // claim button covers the progress bar. Later children lie on top, so keep their order.
        return Row(
                "TrophyCell",
                (MenuLayout.ListRowWidth, 120),
                frame,
                Label("Name", TextStyle.Heading, at: (-170, 33), width: 260, Left).Into(out cell.m_nameText),
                Label("Explanation", TextStyle.Body, at: (-170, 3), width: 260, Left).Into(out cell.m_explainText),
                StarRow("EmptyStars", "icon_star_empty"),
                StarRow("Stars", "icon_star_full").With(cell.m_levelImage = new()),
                AmountChip("Reward", CurrencyLook.Crystal, at: (194, 33), width: 96)
                    .Into("Text", out cell.m_rewardText),
                Bar("Progress", Faces.BarGreen, (176, 34), at: (188, -16))
                    .With(cell.m_slider = new())
                    .Into("Text", out cell.m_sliderText),
                TextButton("Claim", Skins.Green, at: (188, -18), size: (176, 54), cell.OnRewardButtonClick)
                    .Wrapped(out cell.m_rewardButton)
            )
            .With(cell);
    }

    static SceneObject StarRow(string name, string picture) =>
        Group(
                name,
                default,
                [.. Enumerable.Range(0, Stars).Select(star => Icon(picture, at: (star * StarSpacing, 0), size: 26))]
            )
            .At(-157, -28);
}
