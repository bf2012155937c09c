using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The settings screen and its pages.</summary>
static class SettingsLayout
{
    /// <summary>The room inside a page's well.</summary>
    public static readonly Xy ListSize = (576, 696);

    static readonly Xy PageSize = (592, 712);
    static readonly Xy RowButtonSize = (560, 92);

    static readonly string[] helpPictures =
    [
        "logo",
        "icon_trophy_bosses",
        "skill_jason",
        "picture_mine",
        "picture_laboratory",
        "icon_gift_open",
        "picture_awakening",
        "picture_offline",
    ];

    public static SceneObject Screen()
    {
        var screen = new UISettingLayer();
        string[] titleIcons =
        [
            "icon_menu_settings",
            "icon_setting_language",
            "icon_setting_statistics",
            "icon_setting_help",
            "icon_setting_developer",
        ];
        return MenuLayout
            .ScreenWindow(
                "UISetting",
                titleKey: null,
                General(screen),
                Languages(),
                Statistics(screen),
                Help(),
                Page("Cheat", new UICheatContext(), CheatLayout.Panel()),
                Picture("TitleImage", null, at: (-262, 374))
                    .Switching(out screen.m_titleImage, [.. titleIcons.Select(Sprite.Load)]),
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
        Well(name, PageSize, children).With(context).At(0, -28).Hidden();

    static SceneObject General(UISettingLayer screen)
    {
        var page = new UISettingContext();
        var isDeveloper = World.Current.Options.IsDeveloper;
        var laid = Page(
            "General",
            page,
            Switch("Sound", "icon_setting_sound", y: 294, page.OnSoundOnOffButtonClicked, out page.m_soundButton),
            Switch("Music", "icon_setting_music", y: 194, page.OnMusicOnOffButtonClicked, out page.m_musicButton),
            Switch("Push", "icon_setting_reminders", y: 94, page.OnPushOnOffButtonClicked, out page.m_pushButton),
            Link("Language", "icon_setting_language", y: -6, screen.OnLangaugeClicked)
                .Wrapped(out UILayerButton language),
            Link("Statistics", "icon_setting_statistics", y: -106, screen.OnStasticsClicked)
                .Wrapped(out UILayerButton statistics),
            isDeveloper
                ? Link("Developer", "icon_setting_developer", y: -206, screen.OnCheatClicked, text: "Developer")
                : Picture("Logo", Sprite.Load("logo"), at: (0, -234), size: (253, 140)),
            Label("Version", TextStyle.Body.In(Palette.Muted), at: (0, -326), width: 400).Into(out page.m_versionText)
        );
        page.m_settingButtons = [page.m_soundButton, page.m_musicButton, page.m_pushButton, language, statistics];
        return laid;
    }

    static SceneObject RowButton(string name, string icon, float y, Action onClick, string text) =>
        Row(
                name,
                RowButtonSize,
                Icon(icon, at: (-224, 2), size: 66),
                Label("Text", TextStyle.Heading, at: (-172, 2), width: 330, TextAlignment.Left, text: text)
            )
            .Clickable(onClick)
            .At(0, y);

    static SceneObject Link(string name, string icon, float y, Action onClick, string text = "") =>
        RowButton(name, icon, y, onClick, text).Containing(Icon(Faces.Arrow, at: (232, 2), size: 36, name: "Arrow"));

    static SceneObject Switch(string name, string icon, float y, Action onClick, out UICheckBoxWithSubImage button)
    {
        var row = RowButton(name, icon, y, onClick, text: "").Wrapped(out button);
        return row.Containing(
            Picture("On", Faces.ToggleOn, at: (214, 2)),
            Picture("Off", Faces.ToggleOff, at: (214, 2)).Into(out button.audioOffImage)
        );
    }

    static SceneObject Languages()
    {
        var page = new UILanguageContext();
        return Page(
            "Languages",
            page,
            Sunburst(Palette.Points, at: (0, 206), size: 280),
            Icon("icon_setting_language", at: (0, 206), size: 150),
            Language(StringDataTable.LanguageType.English, y: 0, page.OnEnglishButtonClicked, key: "languageEnglish"),
            Language(
                StringDataTable.LanguageType.ChineseSimplified,
                y: -116,
                page.OnChineseSimplifiedButtonClicked,
                key: "languageSimplified"
            ),
            Language(
                StringDataTable.LanguageType.ChineseTraditional,
                y: -232,
                page.OnChineseTraditionalButtonClicked,
                key: "languageTraditional"
            )
        );
    }

    static SceneObject Language(StringDataTable.LanguageType language, float y, Action onClick, string key)
    {
        var name = StringDataTable.GetLanguageName(language);
        return TextButton(
            name,
            name == StringDataTable.CurrentLanguage ? Skins.Amber : Skins.Blue,
            at: (0, y),
            size: (420, 92),
            onClick,
            key
        );
    }

    static SceneObject Statistics(UISettingLayer screen)
    {
        var page = new UIAnalyticsContext { m_scrollLayer = new() };
        return Page(
            "Figures",
            page,
            ScrollingColumn(
                    "List",
                    (ListSize.X, 606),
                    page.m_scrollLayer,
                    Figures(new UIAnalyticsCurrent()),
                    Gap(4),
                    Figures(new UIAnalyticsTotal())
                )
                .At(0, 45),
            TextButton("Help", Skins.Blue, at: (0, -308), size: (320, 70), screen.OnFacebookClicked)
                .Into("Text", out page.m_facebookText)
                .Containing(Icon("icon_setting_help", at: (-116, 4), size: 48))
        );
    }

    static SceneObject Figures(UIAnalyticsCell cell) =>
        Row(
                cell.GetType().Name,
                (ListSize.X, 100),
                Label("Title", TextStyle.Heading.In(Palette.Good), at: (0, -26), width: 400)
                    .Anchored((0.5f, 1))
                    .Into(out cell.m_cellTitleText),
                Column("Entries", TextStyle.Body, inset: (26, -44), TextAlignment.TopLeft).Into(out cell.m_entryText),
                Column("Values", TextStyle.Body.In(Palette.Highlight), inset: (-26, -44), TextAlignment.TopRight)
                    .Into(out cell.m_valueText)
            )
            .With(cell);

    static SceneObject Help()
    {
        const float width = 540;
        var pages = new UIGuideObject();
        var support = TextButton("Support", Skins.Blue, size: (360, 70), onClick: pages.OnSupportButtonClicked)
            .Wrapped(out UILayerButton _)
            .Containing(Icon("icon_setting_mail", at: (-138, 4), size: 48));
        // Without a mailbox the button would do nothing.
        var hasMailbox = KPEmail.supportEmailAddress.Length > 0;
        support.SetActive(hasMailbox);
        SceneObject[] cells =
        [
            .. helpPictures.SelectMany<string, SceneObject>(picture =>
                [
                    Gap(14),
                    Picture("Picture", Sprite.Load(picture)).With(new UIScrollLayerCell()),
                    Gap(10),
                    Paragraph("Text", TextStyle.Message, (width, 0), align: TextAlignment.Top)
                        .With(new UIScrollLayerCell()),
                    Gap(20),
                ]
            ),
            Group("Footer", (width, hasMailbox ? 100 : 0), support).With(new UIScrollLayerCell()),
        ];

        var list = ScrollingColumn("List", ListSize, new UIScrollLayer(), cells);
        list.FindChild("Cells")!.With(pages).Rect.Size = new(width, 0);
        return Page("HelpPages", new UIGuideContext(), list);
    }
}
