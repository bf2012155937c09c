/*
 * Lays out two reward popups, the login roulette and the offline earnings. Each method creates its
 * popup component first, lets the layout calls fill the component's fields, and attaches it to the
 * window last. In the roulette, the wheel and the picture at its hub share one image list:
 * whichever picture the list shows decides where RouletteWheel turns.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The popups that greet a returning player.</summary>
static class RewardPopupLayouts
{
    const float WedgeIconRadius = 116;

    /// <summary>By <see cref="UIPopupLoginReward.LoginRewardType"/>; the first shows before a spin.</summary>
    static readonly string[] outcomePictures =
    [
        "icon_gift_closed",
        "icon_reward_enzyme_1",
        "icon_reward_enzyme_2",
        "icon_reward_gold_1",
        "icon_reward_gold_2",
        "icon_reward_tickets_1",
        "icon_reward_tickets_2",
        "icon_reward_crystals_1",
        "icon_reward_crystals_2",
    ];

    [Template("UIPopupLoginReward")]
    static SceneObject Roulette()
    {
        var popup = new UIPopupLoginReward();
        // Index 0 is the closed gift and has no wedge, so the wheel gets pictures[1..] and picture
        // n lies on wedge n - 1. RouletteWheel subtracts the same 1, so the two must change
        // together.
        var pictures = Array.ConvertAll(outcomePictures, Sprite.Load);
        // Must be built before the window, since Switching fills popup.m_imageList and the wheel's
        // initializer reads it. It is a sibling of the wheel, not a child, and so does not turn
        // with it.
        var hub = Icon(pictures[0], at: (0, 58), size: 92, name: "Outcome").Switching(out popup.m_imageList, pictures);
        return PopupWindow(
                "UIPopupLoginReward",
                (540, 730),
                Label("Greeting", TextStyle.Message, at: (0, 280), width: 480).Into(out popup.m_contextText),
                Sunburst(Palette.Highlight, at: (0, 58), size: 480),
                Picture("Wheel", Sprite.Load("picture_roulette_wheel"), at: (0, 58))
                    .With(new RouletteWheel { shown = popup.m_imageList })
                    .Containing([.. pictures[1..].Select(WedgeIcon)]),
                hub,
                Picture("Pointer", Sprite.Load("picture_roulette_pointer"), at: (0, 226)),
                Well(
                        "Result",
                        (496, 112),
                        Paragraph("Text", TextStyle.Heading, (470, 100)).Into(out popup.m_rewardText)
                    )
                    .At(0, -192),
                AnswerButton("Button", Skins.Green, onClick: popup.OnRewardButtonClicked)
                    .Wrapped(out popup.m_confirmButton),
                CloseButton(popup.OnCloseButtonClicked).Into(out popup.m_closeButton)
            )
            .With(popup);
    }

    [Template("UIPopupOfflineReward")]
    static SceneObject Offline()
    {
        var popup = new UIPopupOfflineReward();
        return PopupWindow(
                "UIPopupOfflineReward",
                (540, 620),
                Showcase("Haul", (496, 216), Palette.Points).At(0, 128),
                Picture("Picture", Sprite.Load("picture_offline"), at: (0, 128)),
                Label("Context", TextStyle.Message, at: (0, -8), width: 490).Into(out popup.m_contextText),
                Amount("Enzyme", CurrencyLook.Enzyme, x: -126, out popup.m_EnzymeNumText),
                Amount("Gold", CurrencyLook.Gold, x: 126, out popup.m_GoldNumText),
                Label("Offer", TextStyle.Message.In(Palette.Highlight), at: (0, -178), width: 490)
                    .Into(out popup.m_contextTextDown),
                AnswerButton("Button", Skins.Green, onClick: popup.OnRewardButtonClicked)
                    .Wrapped(out popup.m_confirmButton),
                CloseButton(popup.OnCloseBtnClicked).Wrapped(out popup.m_closeButton)
            )
            .With(popup);
    }

    /// <summary>
    /// Places a picture on its wedge, counted from 0 at the top and going clockwise, and turns it
    /// so that its upper side points outwards. If a wedge spans 45 degrees, wedge 2 lies at 90
    /// degrees, which gives (116, 0) and a turn of -90.
    /// </summary>
    static SceneObject WedgeIcon(Sprite picture, int wedge)
    {
        var degrees = wedge * RouletteWheel.WedgeDegrees;
        // SinCosPi takes half turns, hence the division by 180. Sine serves as x and cosine as y,
        // which puts angle 0 at the top, under the pointer.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Icon(picture, at: (sin * WedgeIconRadius, cos * WedgeIconRadius), size: 60).Turned(-degrees);
    }

    /// <summary>
    /// The wells are 244 wide and the callers place them at -126 and 126, which leaves a gap of 8
    /// between them.
    /// </summary>
    static SceneObject Amount(string name, CurrencyLook currency, float x, out Text amount) =>
        Well(
                name,
                (244, 112),
                Icon(currency.Icon, at: (-78, 0), size: 64),
                Paragraph("Amount", TextStyle.Price.In(currency.TextColor) with { Size = 28 }, (150, 108), at: (32, 0))
                    .Into(out amount)
            )
            .At(x, -92);
}
