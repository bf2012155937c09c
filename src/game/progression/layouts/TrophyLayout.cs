using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The trophies screen and its cell.</summary>
static class TrophyLayout
{
    const int Stars = 5;
    const float StarSpacing = 27;

    /// <summary>By <see cref="GNBDataTableTrophy.Category"/>.</summary>
    static readonly string[] kinds =
        "zombies taps gold enzyme awakenings tier hero_levels skill_levels biochips drones implants damage skills bosses criticals".Split(
            ' '
        );

    public static SceneObject Screen()
    {
        var (screen, flights) = (new UITrophyLayer(), new UIDynamicCurrencyController());
        return MenuLayout
            .ScreenWindow(
                "UITrophy",
                titleKey: "trp001",
                Label("Explanation", TextStyle.Body, at: (-288, 316), width: 420, Left).Into(out screen.m_explainText),
                AmountChip("Crystals", CurrencyLook.Crystal, at: (226, 316), width: 130)
                    .Into("Text", out screen.m_gemsText)
                    .Into("Icon", out flights.m_targetTM),
                Well("Well", (600, 686)).At(0, -45),
                RecyclingList(
                        "List",
                        (588, 680),
                        new UITrophyTableUser { m_cellTrophyDataTemplate = Cell() },
                        at: (0, -30)
                    )
                    .Into(out screen.m_table),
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
        var frame = IconFrame("Frame", Faces.FrameBlue, null, at: (-232, 2), size: 92);
        frame
            .FindChild("Icon")!
            .Switching(out cell.m_icon, [.. kinds.Select(kind => Sprite.Load($"icon_trophy_{kind}"))]);
        return Row(
                "TrophyCell",
                (580, 116),
                frame,
                Label("Name", TextStyle.Heading, at: (-174, 33), width: 270, Left).Into(out cell.m_nameText),
                Label("Explanation", TextStyle.Body, at: (-174, 2), width: 270, Left).Into(out cell.m_explainText),
                StarRow("EmptyStars", "icon_star_empty"),
                StarRow("Stars", "icon_star_full").With(cell.m_levelImage = new()),
                AmountChip("Reward", CurrencyLook.Crystal, at: (196, 31), width: 96)
                    .Into("Text", out cell.m_rewardText),
                Bar("Progress", Faces.BarGreen, (176, 34), at: (190, -17))
                    .With(cell.m_slider = new())
                    .Into("Text", out cell.m_sliderText),
                TextButton("Claim", Skins.Green, at: (190, -18), size: (176, 54), cell.OnRewardButtonClick)
                    .Wrapped(out cell.m_rewardButton),
                Icon(Faces.Tick, at: (196, 2), size: 64, name: "Complete").Into(out cell.m_completeMark)
            )
            .With(cell);
    }

    static SceneObject StarRow(string name, string picture) =>
        Group(
                name,
                default,
                [.. Enumerable.Range(0, Stars).Select(star => Icon(picture, at: (star * StarSpacing, 0), size: 26))]
            )
            .At(-161, -29);
}
