/*
 * Builds two side icons and the month card's popup, each under a template name that matches its
 * root object's name. Each method makes its component first, because the button needs its click
 * handler and the Into calls fill its fields, and attaches it to the root last.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The icons of the column at the battle's left edge, and the month card's popup.</summary>
static class SideIconLayouts
{
    const float IconSize = 68;

    [Template("UIDailyEvent")]
    static SceneObject DailyEvent()
    {
        var icon = new UIDailyEvent();
        // The order is the index into m_tagImages, so a new kind must be placed to suit the code
        // that picks the picture.
        Sprite[] kinds =
        [
            Sprite.Load("icon_side_month_card"),
            Sprite.Load("icon_side_roulette"),
            Sprite.Load("icon_side_challenge"),
            Sprite.Load("icon_side_video"),
        ];
        var button = RoundButton("UIDailyEvent", kinds[0], size: IconSize, onClick: icon.OnClick);
        // Turns the button's own picture into the switching one. This relies on RoundButton naming
        // that child "Icon"; under another name the lookup would give null.
        button.FindChild("Icon")!.Switching(out icon.m_tagImages, kinds);
        return button
            .Containing(
                Label("Timer", TextStyle.Heading with { Size = 22 }, at: (0, -44), width: 80).Into(out icon.m_timer)
            )
            .With(icon);
    }

    [Template("UIOfflineEnzyme")]
    static SceneObject OfflineEnzyme()
    {
        var icon = new UIOfflineEnzyme();
        return Group(
                "UIOfflineEnzyme",
                (IconSize, IconSize + 2),
                Picture("Glow", Faces.Glow, size: (150, 150), tint: Palette.Enzyme).Into(out icon.m_glowEffectImage),
                RoundButton("Button", Sprite.Load("icon_side_offline"), size: IconSize, onClick: icon.GetEnzymeClick)
            )
            .With(icon);
    }

    [Template("UIPopupDaily")]
    static SceneObject MonthCard()
    {
        // The popup gets only the two texts that change and the button; the crystal amount is
        // written once, as the popup is built.
        var popup = new UIPopupDaily();
        return PopupWindow(
                "UIPopupDaily",
                (500, 500),
                Showcase("Prize", (452, 224), Palette.Crystal).At(0, 62),
                Icon("icon_reward_crystals_2", at: (0, 80), size: 160),
                Label("Amount", TextStyle.Title, at: (0, -14), text: $"+{UIPopupDaily.DailyCrystals}"),
                Label("Context", TextStyle.Message, at: (0, -80), width: 450).Into(out popup.m_contextText),
                Label("DaysLeft", TextStyle.Message.In(Palette.Highlight), at: (0, -118), width: 450)
                    .Into(out popup.m_rewardText),
                AnswerButton("Button", Skins.Green, onClick: popup.OnRewardButtonClicked)
                    .Wrapped(out popup.m_confirmButton)
            )
            .With(popup);
    }
}
