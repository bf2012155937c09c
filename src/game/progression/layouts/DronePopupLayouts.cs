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

    [Template("UIPopupDrone")]
    static SceneObject Offer()
    {
        var popup = new UIPopupDrone();
        var decline = TextButton(
            "CloseButton",
            Skins.Red,
            at: (-114, -184),
            onClick: popup.OnCloseButtonClicked,
            key: "itm020"
        );
        var accept = TextButton("Button", Skins.Green, at: (114, -184), onClick: popup.OnConfirmButtonClicked);
        return Frame(popup, decline.Wrapped(out popup.m_closeButton), accept.Wrapped(out popup.m_confirmButton));
    }

    [Template("UIPopupDroneReward")]
    static SceneObject Payout()
    {
        var popup = new UIPopupDroneReward();
        var take = TextButton("Button", Skins.Green, at: (0, -184), onClick: popup.OnRewardButtonClicked);
        return Frame(popup, take.Wrapped(out popup.m_confirmButton));
    }

    static SceneObject Frame(DronePopup popup, params ReadOnlySpan<SceneObject> buttons) =>
        PopupWindow(
                popup.GetType().Name,
                (500, 500),
                [
                    Well("Prize", (452, 200)).At(0, 72),
                    Sunburst(Palette.Highlight, at: (-112, 72), size: 196),
                    Icon(icons[0], at: (-112, 72), size: 130)
                        .Switching(out popup.m_rewardIcon, [.. icons.Select(name => Sprite.Load(name))]),
                    Paragraph("Reward", TextStyle.Heading, (220, 140), at: (100, 72)).Into(out popup.m_rewardText),
                    Paragraph("Context", TextStyle.Message, (450, 90), at: (0, -88)).Into(out popup.m_contextText),
                    .. buttons,
                ]
            )
            .With(popup);
}
