/*
 * Builds the displays that lie over the battle: the fever overlay, the bottom strip with its
 * counters, and the manager of passing messages. Each builder creates a controller, hands it the
 * pieces it drives through Into where it needs them, and attaches it, so the object comes back
 * already wired. Readout is the common shape of the three counters. Toasts fetches the object
 * built by Toast under the name "DynamicMessage", so that string must stay the same in both
 * places.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Battle;

/// <summary>The small displays over the battle.</summary>
static class HudLayouts
{
    /// <summary>
    /// The overlay starts both hidden and at alpha 0, so showing the object is not enough to see
    /// it; its alpha must be raised as well.
    /// </summary>
    public static SceneObject FeverMode()
    {
        var fever = new FeverModeController();
        return Group(
                "FeverMode",
                Screen.Size,
                Picture("Overlay", Sprite.Load("fever_overlay"), tint: Color.White.WithAlpha(0))
                    .Hidden()
                    .Into(out fever.m_feverBackgroundImage)
            )
            .With(fever);
    }

    /// <summary>The strip, and beside it the two readouts that the intro moves on their own.</summary>
    public static SceneObject Readouts() =>
        Group(
            "InfoBottom",
            size: default,
            Picture("InfoBottomBackground", Sprite.Load("hud_strip"))
                .Containing(
                    Readout(
                        "SpecialAmmo",
                        "hud_ammo",
                        x: 196,
                        Palette.Body,
                        new InfoBottomSpecialBulletAmmoController()
                    )
                ),
            Readout(
                "InfoBottomTapDamage",
                "hud_tap",
                x: -290,
                Color.White,
                new InfoBottomTapDamageController(),
                textKey: "hudTap"
            ),
            Readout(
                "InfoBottomCDPS",
                "hud_dps",
                x: -50,
                Palette.Highlight,
                new InfoBottomcDPSController(),
                textKey: "hudDps"
            )
        );

    public static SceneObject Toasts() =>
        Group("DynamicMessages", size: default)
            .With(new DynamicMessageManager { m_controllerTemplate = Templates.Get("DynamicMessage") });

    [Template("DynamicMessage")]
    static SceneObject Toast()
    {
        // The message image is made here because the Into calls below write to its image and text
        // fields, so it must exist before the chain runs.
        var toast = new DynamicMessageController { m_messageImage = new(), m_animator = new() };
        return Picture("DynamicMessage", Sprite.Load("hud_toast"), size: (450, 48))
            .Into(out toast.m_messageImage.image)
            .Containing(
                Group("Text", size: default)
                    .Stretched(margin: 10)
                    .With((TextStyle.Small with { Size = 22 }).ApplyTo(new() { Alignment = TextAlignment.Center }))
                    .Into(out toast.m_messageImage.text)
            )
            .With(toast.m_messageImage, toast.m_animator, toast);
    }

    /// <summary>
    /// Puts the controller on the amount's own object, not on the group, so it sits beside the
    /// sprite text. The name, and the position x, belong to the group.
    /// </summary>
    static SceneObject Readout(
        string name,
        string icon,
        float x,
        Color color,
        Component controller,
        string? textKey = null
    )
    {
        var readout = Group(name, size: default, Icon(icon, size: 34)).At(x, 0);
        // The result of Containing is dropped, which works because the call adds the caption to
        // readout itself.
        if (textKey is not null)
            readout.Containing(
                Label("Caption", TextStyle.Caption with { Size = 16 }, at: (42, 0), width: 42, key: textKey)
            );
        // The amount starts after whatever stands to its left. Without a caption that is the icon,
        // which reaches 17 from its centre, so 20 clears it; with one, the caption centred at 42
        // and 42 wide ends at 63, so the amount moves to 72.
        return readout.Containing(
            SpriteText(
                    "Amount",
                    SpriteFont.Counter,
                    at: (textKey is null ? 20 : 72, 0),
                    color,
                    CvUISpriteStringPanel.AlignmentHorizontal.Left
                )
                .Scaled(0.92f)
                .With(controller)
        );
    }
}
