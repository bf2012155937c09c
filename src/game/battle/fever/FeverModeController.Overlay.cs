/*
 * Fades the overlay image through a small state machine. ChangeImageState picks the start and end
 * colours of a phase, and FrameStep blends between them and chooses the next phase when
 * m_updateTime is over. Enter leads to UpScale, which alternates with DownScale until EndFeverMode
 * asks for Exit; Exit leads to Finish, which hides the image.
 */
namespace VornZededoz.Battle;

// The red overlay, which pulses on while the battle is paused.
public sealed partial class FeverModeController
{
    const float PhaseSeconds = 0.7f;

    static readonly Color m_maxFeverImageColor = Color.White.WithAlpha(0.65f);
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the colour that it
    /// is derived from.
    /// </summary>
    static readonly Color faintColor = m_maxFeverImageColor.WithAlpha(0.3f);

    public Image m_feverBackgroundImage = null!;

    ImageFlickerState m_updateImageState = ImageFlickerState.Finish;
    bool m_bImageAnimation;
    float m_updateTime = 1;
    float m_currentUpdateTime;
    Color m_updateStartImageColor;
    Color m_updateEndImageColor;

    enum ImageFlickerState
    {
        Enter,
        UpScale,
        DownScale,
        Exit,
        Finish,
    }

    protected override void FrameStep()
    {
        if (!m_bImageAnimation)
            return;
        m_currentUpdateTime += Time.Delta;
        if (m_currentUpdateTime < m_updateTime)
        {
            var progress = m_currentUpdateTime / m_updateTime;
            m_feverBackgroundImage.Color = Color.Lerp(m_updateStartImageColor, m_updateEndImageColor, progress);
            return;
        }
        // Enter and DownScale both fall to the default arm and brighten next, which keeps the
        // pulse going.
        ChangeImageState(
            m_updateImageState switch
            {
                ImageFlickerState.UpScale => ImageFlickerState.DownScale,
                ImageFlickerState.Exit => ImageFlickerState.Finish,
                _ => ImageFlickerState.UpScale,
            }
        );
    }

    void ChangeImageState(ImageFlickerState state)
    {
        // A rise in level during the pulse asks for Enter again; ignoring it keeps the pulse from
        // restarting.
        if (
            state == ImageFlickerState.Enter
            && m_updateImageState is not (ImageFlickerState.Exit or ImageFlickerState.Finish)
        )
            return;
        m_updateImageState = state;
        m_currentUpdateTime = 0;
        // Enter and Exit start from the colour shown at that moment, so cutting a phase short
        // causes no jump.
        var image = m_feverBackgroundImage;
        (m_updateStartImageColor, m_updateEndImageColor) = state switch
        {
            ImageFlickerState.Enter => (image.Color, faintColor),
            ImageFlickerState.UpScale => (faintColor, m_maxFeverImageColor),
            ImageFlickerState.DownScale => (m_maxFeverImageColor, faintColor),
            _ => (image.Color, m_maxFeverImageColor.WithAlpha(0)),
        };
        image.Color = m_updateStartImageColor;
        // The other states leave the flag alone. An Exit asked for while nothing is animated
        // therefore starts no fade, and the state rests at Exit, from which Enter is accepted.
        if (state is ImageFlickerState.Enter or ImageFlickerState.Finish)
        {
            m_bImageAnimation = state == ImageFlickerState.Enter;
            image.SceneObject.SetActive(m_bImageAnimation);
        }
    }
}
