using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The seasonal popup and the choice between two saves. Nothing in the game opens them yet.</summary>
static class SparePopupLayouts
{
    static readonly Xy ButtonSize = (236, 72);

    [Template("UIHalloweenPopup")]
    static SceneObject Seasonal()
    {
        var popup = new UIHalloweenPopup();
        return PopupWindow(
                "UIHalloweenPopup",
                (540, 440),
                Well(
                        "Well",
                        (496, 256),
                        Sunburst(Palette.Ember, size: 250),
                        Picture("Picture", Sprite.Load("picture_seasonal")).Into(out popup.m_contextImage)
                    )
                    .At(0, 18),
                TextButton("LeftButton", Skins.Blue, at: (-126, -162), ButtonSize, popup.Close)
                    .Wrapped(out popup.m_leftButton),
                TextButton("RightButton", Skins.Green, at: (126, -162), ButtonSize, popup.Close)
                    .Wrapped(out popup.m_rightButton)
            )
            .With(popup);
    }

    [Template("UIPopupSynchronize")]
    static SceneObject Synchronize()
    {
        var popup = new UIPopupSynchronize();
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
                TextButton("ClientButton", Skins.Blue, at: (-128, -328), ButtonSize).Wrapped(out popup.m_clientButton),
                TextButton("CloudButton", Skins.Green, at: (128, -328), ButtonSize).Wrapped(out popup.m_cloudButton)
            )
            .With(popup);
    }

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
