using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The rating popup: a picture, a question and two answers.</summary>
static class RatingLayout
{
    [Template("UIPopupUpvote")]
    static SceneObject Popup()
    {
        var popup = new UIPopupUpvote();
        return PopupWindow(
                "UIPopupUpvote",
                (500, 500),
                Well("Stage", (452, 200)).At(0, 72),
                Sunburst(Palette.Highlight, at: (0, 72), size: 196),
                Icon("icon_setting_rating", at: (0, 72), size: 110).Into(out popup.m_iconImage),
                Picture("Stars", Sprite.Load("picture_rating"), at: (0, 72)).Into(out popup.m_upvoteImage).Hidden(),
                Paragraph("Context", TextStyle.Message, (450, 90), at: (0, -88)).Into(out popup.m_contextText),
                TextButton("LeftButton", Skins.Blue, at: (-114, -184), onClick: popup.OnCancelButtonClicked)
                    .Into("Text", out popup.m_cancelButtonText),
                TextButton("RightButton", Skins.Green, at: (114, -184), onClick: popup.OnConfirmButtonClicked)
                    .Into("Text", out popup.m_confirmButtonText)
            )
            .With(popup);
    }
}
