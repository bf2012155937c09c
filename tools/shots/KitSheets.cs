/*
 * Builds three sheets of sample interface pieces, with fixed texts and amounts instead of values
 * from a save, and adds each to the album. Take creates an empty game, has Show put the sheet on a
 * canvas, applies a pose such as a held button and captures the result. The small extension
 * methods at the end set a text, face, fill or enabled state and return the same node, so that
 * sheets can be written as one nested expression. The names given to nodes matter, because poses
 * and Saying find their targets by path.
 */
using static VornZededoz.Engine.TextAlignment;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tools;

/// <summary>Every piece of the UI kit in each of its states, at twice its size.</summary>
static class KitSheets
{
    /// <summary>
    /// The order decides the tabs: SampleTab marks the second entry as selected and gives badges by
    /// position.
    /// </summary>
    static readonly CurrencyLook[] currencies =
    [
        CurrencyLook.Enzyme,
        CurrencyLook.Gold,
        CurrencyLook.Crystal,
        CurrencyLook.Biochip,
        CurrencyLook.Points,
    ];

    [Shot]
    static void KitPieces(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        // The poses find their node by name, so renaming the Gold row, its Buy button or the
        // Pressed button breaks them. The first leaves the pointer over a button, the second
        // leaves a button held down, and the third only lets the game tick.
        Take(album, "kit-screen", SampleScreen, game => game.MoveTo(ScreenPlace.Of(game.Find("Gold/Buy"))));
        Take(album, "kit-controls", Controls, game => game.Press(ScreenPlace.Of(game.Find("Pressed"))));
        Take(album, "kit-texts", Texts, game => game.Tick());
    }

    /// <summary>
    /// The sheet comes last, after the backdrop and the dimmer. Wake runs once the whole tree is
    /// joined.
    /// </summary>
    public static void Show(SceneObject sheet) =>
        ScreenCanvas("Canvas", Picture("Backdrop", Sprite.Load("backdrop_street")), Dimmer("Dimmer"), sheet).Wake();

    /// <summary>
    /// The sheet comes as a function because its objects are to be built after the empty game
    /// exists. The pose is the only thing that drives the game before the capture, which is why the
    /// texts sheet still passes a tick.
    /// </summary>
    static void Take(Album album, string name, Func<SceneObject> lay, Action<GameDriver> pose)
    {
        using var game = GameDriver.Empty();
        Show(lay());
        pose(game);
        album.Add(name, Screenshot.Png(game.World, 2 * Screen.Width, 2 * Screen.Height));
    }

    /// <summary>
    /// Imitates a full game screen to show the pieces side by side. The gold counter is built at
    /// twice its size and scaled by a half, with its glyphs scaled by two in turn, so both
    /// counters' digits end up equally large. Rows stand 114 apart, from 274 down to -296, and the
    /// mask on the list clips what passes its edge. The titles are set by Saying because titleKey
    /// is null.
    /// </summary>
    public static SceneObject SampleScreen() =>
        Group(
            "Screen",
            Screen.Size,
            CounterPlate("Enzymes", CurrencyLook.Enzyme)
                .At(-215, 448)
                .Containing(Spelled(SpriteFont.Counter, "48.2K", (12, 0), CurrencyLook.Enzyme.TextColor)),
            CounterPlate("Golds", CurrencyLook.Gold, magnified: 2, iconOnRight: true)
                .At(215, 448)
                .Scaled(0.5f)
                .Containing(Spelled(SpriteFont.Counter, "1.36M", (-24, 0), CurrencyLook.Gold.TextColor).Scaled(2)),
            Window(
                    "Window",
                    (626, 794),
                    titleKey: null,
                    Label("Hint", TextStyle.Body, at: (-290, 318), align: Left, text: "Spend gold on research"),
                    AmountChip("Crystals", CurrencyLook.Crystal, at: (110, 318)).Saying("Text", "120"),
                    AmountChip("Points", CurrencyLook.Points, at: (240, 318)).Saying("Text", "850"),
                    Well(
                            "List",
                            (604, 674),
                            SampleRow("Enzyme", Faces.FramePurple, CurrencyLook.Enzyme).At(0, 274),
                            SampleRow("Gold", Faces.FrameBlue, CurrencyLook.Gold).At(0, 160),
                            SampleRow("Crystal", Faces.FrameOrange, CurrencyLook.Crystal)
                                .Showing(Faces.RowSelected)
                                .At(0, 46)
                                .Containing(
                                    BulkButton("Fifty", Skins.Amber, "x50", at: (22, 2)).Saying("Price", "41.6K"),
                                    BulkButton("Ten", Skins.Blue, "x10", at: (94, 2)).Saying("Price", "4.9K")
                                ),
                            SampleRow("Biochip", Faces.FrameTeal, CurrencyLook.Biochip, affordable: false).At(0, -68),
                            SampleRow("Points", Faces.FrameRed, CurrencyLook.Points).At(0, -182),
                            SampleRow("Locked", Faces.FrameGrey, CurrencyLook.Gold, affordable: false)
                                .Showing(Faces.RowLocked)
                                .At(0, -296)
                        )
                        .At(0, -44)
                        .With(new Mask()),
                    CloseButton()
                )
                .Saying("TitlePlate/Title", "LABORATORY")
                .At(0, 14),
            Group("Tabs", default, [.. currencies.Select((currency, i) => SampleTab(currency, i))]).At(0, -436)
        );

    /// <summary>
    /// The bar's fill comes from the length of the name, only to vary the rows: Gold fills 4 / 9,
    /// about 0.44, and Crystal 7 / 9, about 0.78. A name longer than nine letters would ask for
    /// more than a full bar.
    /// </summary>
    static SceneObject SampleRow(string name, Sprite frame, CurrencyLook currency, bool affordable = true) =>
        Row(
            name,
            RowSize,
            IconFrame("Frame", frame, currency.Icon, at: (-241, 2)),
            Label("Name", TextStyle.Heading, at: (-184, 30), align: Left, text: name),
            Chip("Level", at: (-149, 0), text: "Lv 18"),
            Bar("Progress", Faces.BarAmber, (90, 18), at: (-62, 0)).Filled(name.Length / 9f),
            Label(
                "Effect",
                TextStyle.Body,
                at: (-184, -28),
                align: Left,
                text: $"Per wave {Palette.Good.Paint("+18%")}"
            ),
            PriceButton("Buy", currency, at: (210, 2))
                .Saying("Text", "RESEARCH")
                .Saying("Price", "18.5K")
                .Enabled(affordable)
        );

    /// <summary>
    /// Tabs stand 125 apart around the middle one, so five of them run from -250 to 250. Index 1
    /// looks selected, index 0 has the badge "3" and index 3 the badge "!". The caption is the
    /// icon's name without its first five characters, so icon_gold reads "gold"; an icon named
    /// without that prefix would lose real letters.
    /// </summary>
    static SceneObject SampleTab(CurrencyLook currency, int index) =>
        Tab("Tab", (118, 84), at: ((index - 2) * 125, 0), currency.Icon)
            .Saying("Text", currency.Icon.Name["icon_".Length..])
            .Showing(index == 1 ? Faces.TabSelected : Faces.Tab)
            .Containing(index % 3 == 0 ? [Badge(text: index == 0 ? "3" : "!")] : []);

    /// <summary>
    /// Puts the controls in contrasting states next to each other: plain, pressed and disabled, on
    /// and off, nearly empty and full. Some captions are long or Chinese to show how the text fits.
    /// The button named Pressed looks like the others until the pose in KitPieces presses it.
    /// </summary>
    static SceneObject Controls() =>
        Window(
                "Window",
                (600, 900),
                titleKey: null,
                TextButton("Green", Skins.Green, at: (-190, 335), size: (176, 68), text: "Collect"),
                TextButton("Pressed", Skins.Green, at: (0, 335), size: (176, 68), text: "Pressed"),
                TextButton("Disabled", Skins.Green, at: (190, 335), size: (176, 68), text: "Disabled").Enabled(false),
                TextButton("Amber", Skins.Amber, at: (-190, 260), size: (176, 68), text: "觀看影片"),
                TextButton("Red", Skins.Red, at: (0, 260), size: (176, 68), text: "Flee"),
                TextButton("Blue", Skins.Blue, at: (190, 260), size: (176, 68), text: "A rather long caption"),
                TextButton("Grey", Skins.Grey, at: (-218, 190), size: (120, 48), text: "Later"),
                IconButton("Plus", Skins.Green, Faces.Plus, at: (-120, 190), size: 46),
                IconButton("Next", Skins.Blue, Faces.Arrow, at: (-62, 190), size: 46),
                RoundButton("Round", Faces.Lock, at: (10, 188)).Containing(Badge(text: "12", width: 36)),
                Toggle("On", at: (125, 190)),
                Toggle("Off", at: (230, 190)).Showing(Faces.ToggleOff),
                Divider(550, at: (0, 140)),
                Bar("Health", Faces.BarRed, (330, 28), at: (-110, 108)).Filled(0.76f).Saying("Text", "9.1M / 12M"),
                Bar("Timer", Faces.BarAmber, (330, 14), at: (-110, 78)).Filled(0.6f),
                Bar("Full", Faces.BarGreen, (200, 22), at: (175, 108)).Saying("Text", "MAX"),
                Bar("Low", Faces.BarBlue, (200, 22), at: (175, 78)).Filled(0.03f),
                SliderTrack("Slider", width: 250, at: (-135, 25)),
                Tab("First", (130, 54), at: (85, 25)).Showing(Faces.TabSelected).Saying("Text", "Items"),
                Tab("Second", (130, 54), at: (217, 25)).Saying("Text", "Points"),
                Well("Reward", (270, 220), Sunburst(Palette.Gold, size: 215), Icon("icon_gold", size: 110))
                    .At(-142, -130),
                Plate(
                        "Plate",
                        (270, 220),
                        IconFrame("Skill", Faces.FrameGreen, Faces.Tick, at: (-60, 40)),
                        IconFrame("Cooling", Faces.FrameGold, CurrencyLook.Crystal.Icon, at: (60, 40))
                            .Containing(
                                Picture("Shade", Faces.FrameGold, size: (86, 86), tint: Palette.Dim)
                                    .Filled(0.65f, FillMethod.Radial)
                            ),
                        Paragraph(
                            "Hint",
                            TextStyle.Body,
                            (230, 70),
                            at: (0, -55),
                            text: "A plate holds the battle's displays, toasts and hints."
                        )
                    )
                    .At(142, -130),
                Window(
                        "Small",
                        (420, 160),
                        titleKey: null,
                        Label("Body", TextStyle.Message, at: (0, -20), text: "The smallest window"),
                        CloseButton()
                    )
                    .Saying("TitlePlate/Title", "离线奖励")
                    .At(0, -348),
                CloseButton()
            )
            .Saying("TitlePlate/Title", "Controls");

    /// <summary>
    /// Sets the same mixed line in each listed style, then a paragraph in each script, the sprite
    /// fonts and the hit marks. The power of 0.85 narrows the gaps as the list goes down: the first
    /// two lines are 56 apart, the last two about 35, and the ninth ends near y = 92, above the
    /// paragraphs.
    /// </summary>
    static SceneObject Texts()
    {
        TextStyle[] styles =
        [
            TextStyle.Banner,
            TextStyle.Title,
            TextStyle.Heading,
            TextStyle.Small,
            TextStyle.Message,
            TextStyle.Body,
            TextStyle.Caption,
            TextStyle.Value,
            TextStyle.Price,
        ];
        SpriteFont[] fonts = [SpriteFont.Counter, SpriteFont.Small, SpriteFont.Large];
        return Panel(
            "Texts",
            (620, 940),
            [
                .. styles.Select(
                    (style, i) =>
                        Label(
                            "Style",
                            style,
                            at: (0, 420 - 56 * MathF.Pow(i, 0.85f)),
                            width: 580,
                            text: "Zombies! 僵尸来了 128"
                        )
                ),
                Paragraph(
                    "English",
                    TextStyle.Message,
                    (270, 130),
                    at: (-145, 0),
                    TopLeft,
                    text: $"While you were away, your heroes gathered {Palette.Good.Paint("<size=30>48.2K</size> enzyme")} and held the line."
                ),
                Paragraph(
                    "Chinese",
                    TextStyle.Message,
                    (270, 130),
                    at: (145, 0),
                    TopLeft,
                    text: $"你离开的时候，英雄们收集了{Palette.Good.Paint("48.2K")}酶，并守住了「最后的防线」。"
                ),
                .. fonts.Select((font, i) => Spelled(font, "1,096.47M 7/10 3:25 +8aW", (0, -95 - 50 * i), Color.White)),
                .. SpriteFont.HitMarks.Select(
                    (mark, i) => Picture("Mark", mark, at: (-240 + 94 * i, -415)).Scaled(0.6f)
                ),
            ]
        );
    }

    /// <summary>
    /// Sets out text glyph by glyph and centres it on the given point. Each glyph is looked up at
    /// its character's index in SpriteFont.Characters, so a character missing there has no glyph to
    /// use. Each picture is pivoted at its left middle, and x moves on by the width times 1 +
    /// CanvasSpacing. Widths of 20 and 10 with a spacing of -0.1 end at 18 + 9 = 27, so the line
    /// shifts left by 13.5.
    /// </summary>
    static SceneObject Spelled(SpriteFont font, string text, Xy at, Color tint)
    {
        var line = Group("Line", default);
        var x = 0f;
        foreach (var glyph in text.Select(character => font.Glyphs[SpriteFont.Characters.IndexOf(character)]))
        {
            line.Containing(Picture("Glyph", glyph, at: (x, 0), tint: tint).Pivoted((0, 0.5f)));
            x += glyph.Size.X * (1 + font.CanvasSpacing);
        }
        return Group("Spelled", default, line.At(-x / 2, 0)).At(at);
    }

    /// <summary>
    /// The path is relative to the node and must lead to a Text. The node itself is returned, not
    /// the text, so calls can be chained to fill several texts.
    /// </summary>
    static SceneObject Saying(this SceneObject node, string path, string content)
    {
        node.Into(path, out Text text);
        text.Content = content;
        return node;
    }

    /// <summary>
    /// Changes the Image on the node itself, not one on a child.
    /// </summary>
    static SceneObject Showing(this SceneObject node, Sprite face)
    {
        node.Require<Image>().Sprite = face;
        return node;
    }

    static SceneObject Enabled(this SceneObject node, bool enabled)
    {
        node.Require<Button>().IsInteractable = enabled;
        return node;
    }

    /// <summary>
    /// Fills the child named Foreground if there is one, as in a bar with a separate track, and
    /// otherwise the node's own image, as for a plain picture. The amount is a fraction, so 0.76 is
    /// about three quarters.
    /// </summary>
    static SceneObject Filled(this SceneObject node, float amount, FillMethod method = FillMethod.Horizontal)
    {
        var image = (node.FindChild("Foreground") ?? node).Require<Image>();
        (image.FillAmount, image.FillMethod) = (amount, method);
        return node;
    }
}
