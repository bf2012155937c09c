/*
 * Builds the settings window with its pages for general options, languages, statistics, help and
 * cheats. Screen creates the UISettingLayer that the parts share: the window's title, icon and
 * close button are tied to it, and so are the links on the general page. Page gives each page its
 * context component and hides it, so a page is seen only once something shows it. The row, switch
 * and column helpers fill component fields through out arguments, which makes the order of
 * construction matter in several places.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The settings screen and its pages.</summary>
static class SettingsLayout
{
    /// <summary>The room inside a page's well.</summary>
    public static readonly Xy ListSize = (MenuLayout.ListRowWidth, 692);

    /// <summary>
    /// At 708 this is 16 taller than ListSize, which leaves 8 above and below a list centred in the
    /// page's well.
    /// </summary>
    static readonly Xy PageSize = (RowSize.X, 708);
    static readonly Xy RowButtonSize = (MenuLayout.ListRowWidth, 94);

    public static SceneObject Screen()
    {
        var screen = new UISettingLayer();
        // Follows the order in which the pages are added below: general, languages, statistics,
        // help, cheats. The image list picks by position, so keep the two in step.
        string[] titleIcons =
        [
            "icon_menu_settings",
            "icon_setting_language",
            "icon_setting_statistics",
            "icon_setting_help",
            "icon_setting_developer",
        ];
        // No title key is given, because the title text goes to the screen component, found by the
        // path "TitlePlate/Title". The medallion and its icon come after the pages and so lie over
        // them.
        return MenuLayout
            .ScreenWindow(
                "UISetting",
                titleKey: null,
                General(screen),
                Languages(),
                Statistics(screen),
                Help(),
                ListPage("Cheat", new UICheatContext(), CheatLayout.Panel()),
                Picture("Medallion", Sprite.Load("ui_round"), at: (-277, 374), size: (70, 72)),
                Group(
                        "TitleImage",
                        default,
                        Picture("Icon", null).Switching(out screen.m_titleImage, [.. titleIcons.Select(Sprite.Load)])
                    )
                    .Scaled(0.68f)
                    .At(-277, 375),
                CloseButton(screen.OnCloseButtonClickedAtContext)
            )
            .Into("TitlePlate/Title", out screen.m_titleText)
            .With(screen);
    }

    /// <summary>A gap between the cells of a list.</summary>
    public static SceneObject Gap(float height) => Group("Gap", (ListSize.X, height)).With(new UIAnalyticsEmptyCell());

    /// <summary>Lines of figures that fill their cell, whatever height it takes, and start at a corner.</summary>
    /// <param name="inset">Moves the starting corner.</param>
    public static SceneObject Column(string name, TextStyle style, Xy inset, TextAlignment align) =>
        Group(name, default)
            .With(
                style.ApplyTo(
                    new()
                    {
                        Alignment = align,
                        Wraps = false,
                        LineSpacing = 1.2f,
                    }
                )
            )
            .Stretched()
            .At(inset);

    static SceneObject Page(string name, UISettingInterface context, params ReadOnlySpan<SceneObject> children) =>
        Group(name, PageSize, children).With(context).At(0, -27).Hidden();

    static SceneObject ListPage(string name, UISettingInterface context, SceneObject list) =>
        Page(name, context, ListWell("Well", PageSize, list));

    /// <summary>
    /// Lays out the rows 99 apart; with buttons 94 high, that leaves gaps of 5. Developers get a
    /// link to the cheat page in the place where other players see the logo, though the cheat page
    /// itself is built for both.
    /// </summary>
    static SceneObject General(UISettingLayer screen)
    {
        var page = new UISettingContext();
        var isDeveloper = World.Current.Options.IsDeveloper;
        var laid = Page(
            "General",
            page,
            Well("Well", PageSize),
            Switch("Sound", "icon_setting_sound", y: 297, page.OnSoundOnOffButtonClicked, out page.m_soundButton),
            Switch("Music", "icon_setting_music", y: 198, page.OnMusicOnOffButtonClicked, out page.m_musicButton),
            Switch("Push", "icon_setting_reminders", y: 99, page.OnPushOnOffButtonClicked, out page.m_pushButton),
            Link("Language", "icon_setting_language", y: 0, screen.OnLangaugeClicked)
                .Wrapped(out UILayerButton language),
            Link("Statistics", "icon_setting_statistics", y: -99, screen.OnStasticsClicked)
                .Wrapped(out UILayerButton statistics),
            isDeveloper
                ? Link("Developer", "icon_setting_developer", y: -198, screen.OnCheatClicked, text: "Developer")
                : Picture("Logo", Sprite.Load("logo"), at: (0, -230), size: (271, 150)),
            Label("Version", TextStyle.Body.In(Palette.Muted), at: (0, -326), width: 400).Into(out page.m_versionText)
        );
        // Can only run after the Page call above, whose out arguments create these buttons. The
        // order is that of the rows from top to bottom, and the developer link is left out.
        page.m_settingButtons = [page.m_soundButton, page.m_musicButton, page.m_pushButton, language, statistics];
        return laid;
    }

    /// <summary>
    /// Shared base of links and switches: icon and label on the left, with the right end kept free
    /// for the arrow or the toggle that the caller adds.
    /// </summary>
    static SceneObject RowButton(string name, string icon, float y, Action onClick, string text) =>
        Row(
                name,
                RowButtonSize,
                Icon(icon, at: (-230, 2), size: 66),
                Label("Text", TextStyle.Heading, at: (-178, 2), width: 330, TextAlignment.Left, text: text)
            )
            .Clickable(onClick)
            .At(0, y);

    static SceneObject Link(string name, string icon, float y, Action onClick, string text = "") =>
        RowButton(name, icon, y, onClick, text).Containing(Icon(Faces.Arrow, at: (242, 2), size: 36, name: "Arrow"));

    /// <summary>
    /// The row is wrapped first because the Off picture is stored in a field of the button, which
    /// must exist by then. Both toggle pictures lie on the same spot with Off added last, and the
    /// button holds only Off, so hiding or showing that one picture is enough to change the look.
    /// </summary>
    static SceneObject Switch(string name, string icon, float y, Action onClick, out UICheckBoxWithSubImage button)
    {
        var row = RowButton(name, icon, y, onClick, text: "").Wrapped(out button);
        return row.Containing(
            Picture("On", Faces.ToggleOn, at: (222, 2)),
            Picture("Off", Faces.ToggleOff, at: (222, 2)).Into(out button.audioOffImage)
        );
    }

    static SceneObject Languages()
    {
        var page = new UILanguageContext();
        return Page(
            "Languages",
            page,
            Showcase("Globe", (PageSize.X, 372), Palette.Points).At(0, 168),
            Icon("icon_setting_language", at: (0, 168), size: 230),
            Language(StringDataTable.LanguageType.English, y: -82, page.OnEnglishButtonClicked, key: "languageEnglish"),
            Language(
                StringDataTable.LanguageType.ChineseSimplified,
                y: -184,
                page.OnChineseSimplifiedButtonClicked,
                key: "languageSimplified"
            ),
            Language(
                StringDataTable.LanguageType.ChineseTraditional,
                y: -286,
                page.OnChineseTraditionalButtonClicked,
                key: "languageTraditional"
            )
        );
    }

    /// <summary>
    /// Compares the language's name with the current one to colour the chosen button amber. The
    /// comparison is made once, while the page is being built.
    /// </summary>
    static SceneObject Language(StringDataTable.LanguageType language, float y, Action onClick, string key)
    {
        var name = StringDataTable.GetLanguageName(language);
        return TextButton(
            name,
            name == StringDataTable.CurrentLanguage ? Skins.Amber : Skins.Blue,
            at: (0, y),
            size: (440, 88),
            onClick,
            key
        );
    }

    static SceneObject Statistics(UISettingLayer screen)
    {
        // The scroll layer is created together with the page, because the same instance has to go
        // into the scrolling column below.
        var page = new UIAnalyticsContext { m_scrollLayer = new() };
        // The well is 86 shorter than the page and raised by half of that, 43, so their top edges
        // meet and the strip left at the bottom holds the help button.
        return Page(
            "Figures",
            page,
            ListWell(
                    "Well",
                    (PageSize.X, 622),
                    ScrollingColumn(
                        "List",
                        (ListSize.X, 606),
                        page.m_scrollLayer,
                        Figures(new UIAnalyticsCurrent(), lines: 23),
                        Gap(4),
                        Figures(new UIAnalyticsTotal(), lines: 21)
                    )
                )
                .At(0, 43),
            TextButton("Help", Skins.Blue, at: (0, -312), size: (340, 70), screen.OnFacebookClicked)
                .Into("Text", out page.m_facebookText)
                .Containing(Icon("icon_setting_help", at: (-128, 4), size: 48))
        );
    }

    /// <summary>
    /// Builds one block of statistics: a title, names on the left and values on the right, over
    /// striped lines. The sort line is created inside the Stripes argument, so it exists by the
    /// time the last Into stores the "Entries" text in it. That text is therefore held twice, by
    /// the cell and by the sort line.
    /// </summary>
    static SceneObject Figures(UIAnalyticsCell cell, int lines) =>
        Row(
                cell.GetType().Name,
                (ListSize.X, 100),
                Stripes(cell.m_sortLine = new(), lines),
                Label("Title", TextStyle.Heading.In(Palette.Good), at: (0, -26), width: 400)
                    .Anchored((0.5f, 1))
                    .Into(out cell.m_cellTitleText),
                Column("Entries", TextStyle.Body, inset: (26, -46), TextAlignment.TopLeft)
                    .Pivoted((0.5f, 1))
                    .Into(out cell.m_entryText),
                Column("Values", TextStyle.Body.In(Palette.Highlight), inset: (-26, -46), TextAlignment.TopRight)
                    .Into(out cell.m_valueText)
            )
            .Into("Entries", out cell.m_sortLine.m_targetText)
            .With(cell);

    /// <summary>Shades every other line, which leads the eye from a name to its value.</summary>
    static SceneObject Stripes(UISortLine spacer, int lines)
    {
        // Makes one stripe fewer than there are lines, so 23 lines give 22 stripes. A count below
        // 1 would make Enumerable.Range throw.
        SceneObject[] stripes = [.. Enumerable.Range(0, lines - 1).Select(Stripe)];
        // All stripes are created at the same position, and the spacer receives their rectangles
        // in line order.
        spacer.objectList = [.. stripes.Select(stripe => stripe.Rect)];
        return Group("Stripes", default, stripes).Anchored((0.5f, 1)).With(spacer);

        // Odd stripes are fully transparent but still created, so the spacer's list keeps an entry
        // for each line and its indexes match the line numbers.
        static SceneObject Stripe(int line) =>
            Picture(
                "Stripe",
                Sprite.Load("ui_chip"),
                at: (0, -27),
                size: (548, 33),
                Color.White.WithAlpha(line % 2 == 0 ? 0.3f : 0)
            );
    }

    /// <summary>
    /// Builds the help page as one scrolling column, with each help picture followed by its text
    /// and a support button at the end. The UIGuideObject is created early because the support
    /// button calls it, but it joins the scene only when the column exists.
    /// </summary>
    static SceneObject Help()
    {
        const float width = HelpPictureLayout.Width;
        var pages = new UIGuideObject();
        var support = TextButton("Support", Skins.Blue, size: (360, 70), onClick: pages.OnSupportButtonClicked)
            .Wrapped(out UILayerButton _)
            .Containing(Icon("icon_setting_mail", at: (-138, 4), size: 48));
        // Each picture yields five cells: gap, picture, gap, text, gap. With the footer, three
        // pictures would give 16 cells, so code that walks the children by index depends on this
        // pattern.
        SceneObject[] cells =
        [
            .. HelpPictureLayout
                .Pictures()
                .SelectMany<SceneObject, SceneObject>(picture =>
                    [
                        Gap(12),
                        picture.With(new UIScrollLayerCell()),
                        Gap(10),
                        Paragraph("Text", TextStyle.Message, (width, 0), align: TextAlignment.Top)
                            .Spaced(1.05f)
                            .With(new UIScrollLayerCell()),
                        Gap(24),
                    ]
                ),
            Group("Footer", (width, 100), support).With(new UIScrollLayerCell()),
        ];

        var list = ScrollingColumn("List", ListSize, new UIScrollLayer(), cells);
        // Relies on ScrollingColumn naming its container "Cells". The guide component sits on that
        // container, so the cells are its direct children.
        list.FindChild("Cells")!.With(pages).Rect.Size = new(width, 0);
        return ListPage("HelpPages", new UIGuideContext(), list);
    }
}
