/*
 * Builds the two drone popups from one shared frame. Offer and Payout are registered as templates;
 * each creates its own popup component, binds its answer buttons to that component, and hands both
 * to Frame. Frame adds the prize icon and the texts, fills the fields common to both through the
 * DronePopup type, and attaches the component.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>A drone's offer and its payout.</summary>
static class DronePopupLayouts
{
    /// <summary>In the order of <see cref="DroneAdRewardType"/>.</summary>
    static readonly string[] icons =
    [
        "icon_item_enzyme_pack",
        "icon_item_gold_pack",
        "icon_reward_crystals_2",
        "icon_item_auto_tap",
        "icon_item_reload",
        "icon_item_eraser",
        "icon_item_reset_skills",
        "icon_item_offline_enzyme",
        "icon_item_gold_mining",
    ];

    /// <summary>
    /// The window takes its name from the component's type, which is the same as the template's
    /// name here.
    /// </summary>
    [Template("UIPopupDrone")]
    static SceneObject Offer()
    {
        // The buttons are wrapped here and not in Frame, which sees only a DronePopup.
        var popup = new UIPopupDrone();
        var decline = AnswerButton("CloseButton", Skins.Blue, side: -1, popup.OnCloseButtonClicked, key: "itm020");
        var accept = AnswerButton("Button", Skins.Green, side: 1, popup.OnConfirmButtonClicked);
        return Frame(popup, decline.Wrapped(out popup.m_closeButton), accept.Wrapped(out popup.m_confirmButton));
    }

    /// <summary>
    /// One button only, with no side given, since there is nothing to decline.
    /// </summary>
    [Template("UIPopupDroneReward")]
    static SceneObject Payout()
    {
        var popup = new UIPopupDroneReward();
        var take = AnswerButton("Button", Skins.Green, onClick: popup.OnRewardButtonClicked);
        return Frame(popup, take.Wrapped(out popup.m_confirmButton));
    }

    /// <summary>
    /// The icon starts as icons[0] and can switch to the others by position, so the array's order
    /// decides which prize is shown.
    /// </summary>
    static SceneObject Frame(DronePopup popup, params ReadOnlySpan<SceneObject> buttons) =>
        PopupWindow(
                popup.GetType().Name,
                (500, 500),
                [
                    Showcase("Prize", (452, 224), Palette.Highlight, lightAt: (-108, 0)).At(0, 62),
                    Icon(icons[0], at: (-108, 62), size: 164)
                        .Switching(out popup.m_rewardIcon, [.. icons.Select(name => Sprite.Load(name))]),
                    Paragraph("Reward", TextStyle.Heading, (220, 140), at: (100, 62)).Into(out popup.m_rewardText),
                    Paragraph("Context", TextStyle.Message, (450, 80), at: (0, -100)).Into(out popup.m_contextText),
                    .. buttons,
                ]
            )
            .With(popup);
}
