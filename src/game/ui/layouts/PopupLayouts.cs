/*
 * Builds the generic popups from shared pieces: a radio message or a picture well, with answer
 * buttons below. The builders differ in window size and in which answers they take. Names such as
 * "Context" and "LeftButton" are the same wherever a piece is used. Only the notice and the two
 * picture popups attach their own popup component here.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.UI;

/// <summary>The five generic popups.</summary>
static class PopupLayouts
{
    /// <summary>
    /// Goes with Message's default height of 168, which makes the radio icon 182 and the text 148
    /// high. The notice passes 130, for 144 and 110.
    /// </summary>
    static readonly Xy MessageSize = (584, 356);
    static readonly Xy NoticeSize = (584, 230);
    static readonly Xy PictureSize = (580, 836);

    /// <summary>It guides the player's clicks, so it takes none, and it keeps clear of the heroes and the bar.</summary>
    [Template("UIPopupNoti")]
    static SceneObject Notice() =>
        Group("UIPopupNoti", NoticeSize, Window("Window", NoticeSize, titleKey: null, Message(height: 130, y: -24)))
            .With(new CanvasGroup { CatchesPointer = false }, new UIPopupNoti())
            .At(0, 150);

    [Template("UIOneButtonPopup")]
    static SceneObject OneButton() =>
        PopupWindow(
            "UIOneButtonPopup",
            MessageSize,
            Message(),
            Answer("Button", Skins.Green, side: 0),
            CloseButton().With(new UILayerButton())
        );

    [Template("UITwoButtonPopup")]
    static SceneObject TwoButtons() =>
        PopupWindow("UITwoButtonPopup", MessageSize, Message(), LeftAnswer(), RightAnswer());

    [Template("UIOneButtonBigPopup")]
    static SceneObject PictureWithOneButton()
    {
        // Made first, so that the pieces can fill its fields. Arguments run before With, so the
        // picture and button are set by the time it is attached.
        var popup = new UIPopupImageOneButton();
        return PopupWindow(
                "UIOneButtonBigPopup",
                PictureSize,
                PictureWell(popup),
                Answer("Button", Skins.Green, side: 0).Into(out popup.m_button)
            )
            .With(popup);
    }

    [Template("UITwoButtonBigPopup")]
    static SceneObject PictureWithTwoButtons()
    {
        // Its picture and both buttons are likewise filled in before With attaches it.
        var popup = new UIPopupImageTwoButton();
        return PopupWindow(
                "UITwoButtonBigPopup",
                PictureSize,
                PictureWell(popup),
                LeftAnswer().Into(out popup.m_leftButton),
                RightAnswer().Into(out popup.m_rightButton)
            )
            .With(popup);
    }

    /// <summary>Every message comes in over the squad's radio.</summary>
    static SceneObject Message(float height = 168, float y = 20) =>
        Group(
                "Message",
                default,
                Icon("picture_radio", at: (-218, 2), size: height + 14, "Radio"),
                Well("Well", (430, height), Paragraph("Context", TextStyle.Message, (402, height - 20))).At(55, 0)
            )
            .At(0, y);

    /// <summary>
    /// The picture starts without a sprite; Into stores its component in the popup, through which
    /// one can be set later. The well is 44 narrower than the window.
    /// </summary>
    static SceneObject PictureWell(PicturePopup popup) =>
        Well("Well", (536, 650), Icon(sprite: (Sprite?)null, name: "Picture").Into(out popup.m_contextImage)).At(0, 20);

    /// <summary>
    /// Shared by the plain and the picture popup, so a change of name or colour reaches both.
    /// </summary>
    static SceneObject LeftAnswer() => Answer("LeftButton", Skins.Blue, side: -1);

    static SceneObject RightAnswer() => Answer("RightButton", Skins.Green, side: 1);

    /// <summary>
    /// Side is -1 for left, 0 for a lone button and 1 for right.
    /// </summary>
    static SceneObject Answer(string name, ButtonSkin skin, int side) =>
        AnswerButton(name, skin, side).Wrapped(out UILayerButton _);
}
