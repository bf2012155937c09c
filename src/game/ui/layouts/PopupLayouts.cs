using static VornZededoz.UI.Kit;

namespace VornZededoz.UI;

/// <summary>The five generic popups.</summary>
static class PopupLayouts
{
    static readonly Xy MessageSize = (540, 356);
    static readonly Xy PictureSize = (580, 836);
    static readonly Xy ButtonSize = (224, 72);

    /// <summary>It guides the player's clicks, so it takes none, and it keeps clear of the heroes and the bar.</summary>
    [Template("UIPopupNoti")]
    static SceneObject Notice() =>
        Group("UIPopupNoti", (540, 220), Window("Window", (540, 220), titleKey: null, Message(height: 130, y: -26)))
            .With(new CanvasGroup { CatchesPointer = false }, new UIPopupNoti())
            .At(0, 150);

    [Template("UIOneButtonPopup")]
    static SceneObject OneButton() =>
        PopupWindow(
            "UIOneButtonPopup",
            MessageSize,
            Message(),
            Answer("Button", Skins.Green, x: 0),
            CloseButton().With(new UILayerButton())
        );

    [Template("UITwoButtonPopup")]
    static SceneObject TwoButtons() =>
        PopupWindow("UITwoButtonPopup", MessageSize, Message(), LeftAnswer(), RightAnswer());

    [Template("UIOneButtonBigPopup")]
    static SceneObject PictureWithOneButton()
    {
        var popup = new UIPopupImageOneButton();
        return PopupWindow(
                "UIOneButtonBigPopup",
                PictureSize,
                PictureWell(popup),
                Answer("Button", Skins.Green, x: 0).Into(out popup.m_button)
            )
            .With(popup);
    }

    [Template("UITwoButtonBigPopup")]
    static SceneObject PictureWithTwoButtons()
    {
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

    static SceneObject Message(float height = 176, float y = 18) =>
        Well("Well", (496, height), Paragraph("Context", TextStyle.Message, (460, height - 20))).At(0, y);

    static SceneObject PictureWell(PicturePopup popup) =>
        Well("Well", (536, 656), Icon(sprite: (Sprite?)null, name: "Picture").Into(out popup.m_contextImage)).At(0, 18);

    static SceneObject LeftAnswer() => Answer("LeftButton", Skins.Blue, x: -124);

    static SceneObject RightAnswer() => Answer("RightButton", Skins.Green, x: 124);

    static SceneObject Answer(string name, ButtonSkin skin, float x) =>
        TextButton(name, skin, at: (x, 58), ButtonSize).Anchored((0.5f, 0)).Wrapped(out UILayerButton _);
}
