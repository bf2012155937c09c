/*
 * Builds the object trees for the busy overlay and the badge, each under the name in its Template
 * attribute.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.UI;

/// <summary>The busy overlay and the badge.</summary>
static class OverlayLayouts
{
    [Template("UIInGameLoading")]
    static SceneObject Busy()
    {
        // Made ahead of the tree, so that Into can fill the text field of the same instance that
        // With attaches.
        var loading = new UIInGameLoading();
        // At -300 degrees a second the ring turns clockwise, once in 1.2 seconds; the enzyme icon
        // is its sibling and stays still.
        return Dimmer("UIInGameLoading")
            .With(loading)
            .Containing(
                Plate(
                    "Plate",
                    (260, 180),
                    Icon("ui_spinner", at: (0, 26), size: 92).With(new Spinner { DegreesPerSecond = -300 }),
                    Icon(CurrencyLook.Enzyme.Icon, at: (0, 26), size: 48),
                    Label("Text", TextStyle.Heading, at: (0, -50), width: 224).Into(out loading.m_loadingText)
                )
            );
    }

    /// <summary>One picture, since a badge fades by its image alone.</summary>
    [Template("UINotificationTag")]
    static SceneObject NotificationTag() =>
        Picture("UINotificationTag", Sprite.Load("ui_notice")).With(new UINotificationTag());
}
