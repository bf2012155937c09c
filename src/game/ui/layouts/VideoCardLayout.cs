/*
 * Builds the rewarded video's card as one tree of Kit elements: a dimmed backdrop, a logo, a
 * window with a countdown, a progress bar and a hint, and a button to leave. The tree only sets
 * the scene; the VideoCard component attached at its root holds the countdown and the bar.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.UI;

/// <summary>The rewarded video's card: a survivors' broadcast.</summary>
static class VideoCardLayout
{
    const int InFrontOfEverything = 1000;

    [Template("VideoCard")]
    static SceneObject Card()
    {
        // Made before the tree because the tree needs it: the two Into calls write its countdown
        // and progress fields, and the button takes its Leave method. The same instance must go to
        // With at the end.
        var card = new VideoCard();
        return Surface(
                "VideoCard",
                Sprite.Load("story_4"),
                Screen.Size,
                Dimmer("Dimmer"),
                Picture("Logo", Sprite.Load("logo"), at: (0, 310), size: (448, 248)),
                Window(
                        "Window",
                        (560, 500),
                        titleKey: "vid001",
                        Showcase("Stage", (516, 270), Palette.Points)
                            .Containing(
                                Picture("Dial", Sprite.Load("ui_round"), size: (180, 186)),
                                Label("Countdown", TextStyle.Banner with { Size = 104 }, at: (0, 4))
                                    .Into(out card.countdown)
                            )
                            .At(0, 44),
                        Bar("Progress", Faces.BarGreen, (516, 30), at: (0, -122)).Into("Foreground", out card.progress),
                        Paragraph("Hint", TextStyle.Message, (490, 70), at: (0, -186), key: "vid002")
                    )
                    .At(0, -84),
                TextButton("Leave", Skins.Grey, at: (0, -398), size: (320, 64), onClick: card.Leave, key: "vid003")
            )
            .With(new Canvas { SortingOrder = InFrontOfEverything }, card);
    }
}
