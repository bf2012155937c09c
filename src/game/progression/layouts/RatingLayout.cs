/*
 * Lays out the rating popup around one UIPopupUpvote, which is made first because the layout
 * writes the finished pictures and texts into its fields and binds both answers to its methods.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The rating popup: a picture, a question and two answers.</summary>
static class RatingLayout
{
    [Template("UIPopupUpvote")]
    static SceneObject Popup()
    {
        var popup = new UIPopupUpvote();
        // The icon and the stars share the centre (0, 62), and the stars start hidden, so one
        // picture can take the other's place without moving anything.
        return PopupWindow(
                "UIPopupUpvote",
                (500, 500),
                Showcase("Stage", (452, 224), Palette.Highlight).At(0, 62),
                Icon("icon_setting_rating", at: (0, 62), size: 170).Into(out popup.m_iconImage),
                Picture("Stars", Sprite.Load("picture_rating"), at: (0, 62)).Into(out popup.m_upvoteImage).Hidden(),
                Paragraph("Context", TextStyle.Message, (450, 80), at: (0, -100)).Into(out popup.m_contextText),
                AnswerButton("LeftButton", Skins.Blue, side: -1, popup.OnCancelButtonClicked)
                    .Into("Text", out popup.m_cancelButtonText),
                AnswerButton("RightButton", Skins.Green, side: 1, popup.OnConfirmButtonClicked)
                    .Into("Text", out popup.m_confirmButtonText)
            )
            .With(popup);
    }
}
