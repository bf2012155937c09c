/*
 * Lays out a seasonal popup with one picture and a popup that compares a client save with a cloud
 * save. Both follow the same path: create the component, let the window's parts fill its fields,
 * then attach it to the window.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The seasonal popup and the choice between two saves. Nothing in the game opens them yet.</summary>
static class SparePopupLayouts
{
    [Template("UIHalloweenPopup")]
    static SceneObject Seasonal()
    {
        var popup = new UIHalloweenPopup();
        // Both buttons are bound to Close here. When the popup starts, its OnStart passes the
        // right one to SetButton again, together with the handler that opens the market.
        return PopupWindow(
                "UIHalloweenPopup",
                (500, 450),
                Showcase("Well", (452, 260), Palette.Ember)
                    .Containing(Picture("Picture", Sprite.Load("picture_seasonal")).Into(out popup.m_contextImage))
                    .At(0, 20),
                AnswerButton("LeftButton", Skins.Blue, side: -1, popup.Close).Wrapped(out popup.m_leftButton),
                AnswerButton("RightButton", Skins.Green, side: 1, popup.Close).Wrapped(out popup.m_rightButton)
            )
            .With(popup);
    }

    [Template("UIPopupSynchronize")]
    static SceneObject Synchronize()
    {
        var popup = new UIPopupSynchronize();
        // The two summaries are 214 high and centred at 112 and -112, which leaves 10 between
        // them. Raised by 24, the pair reaches from 243 down to -195 and so fits between the
        // explanation and the warning.
        return PopupWindow(
                "UIPopupSynchronize",
                (560, 780),
                Paragraph("Explanation", TextStyle.Message, (500, 64), at: (0, 284)).Into(out popup.m_explainText),
                Group(
                        "Saves",
                        default,
                        Summary("Client", y: 112).Into(out popup.m_clientText),
                        Summary("Cloud", y: -112).Into(out popup.m_cloudText)
                    )
                    .At(0, 24),
                Paragraph("Warning", TextStyle.Message.In(Palette.Bad), (500, 64), at: (0, -240))
                    .Into(out popup.m_warningText),
                AnswerButton("ClientButton", Skins.Blue, side: -1).Wrapped(out popup.m_clientButton),
                AnswerButton("CloudButton", Skins.Green, side: 1).Wrapped(out popup.m_cloudButton)
            )
            .With(popup);
    }

    /// <summary>
    /// UIDoubleText sits on the well itself, above the title and the summary text, so the caller's
    /// Into can hand the popup both texts as one component.
    /// </summary>
    static SceneObject Summary(string name, float y) =>
        Well(
                name,
                (510, 214),
                Label("Title", TextStyle.Heading.In(Palette.Highlight), at: (0, 80), width: 460),
                Paragraph("Summary", TextStyle.Body.In(Palette.Muted), (460, 156), at: (0, -20), TextAlignment.Left)
            )
            .With(new UIDoubleText())
            .At(0, y);
}
