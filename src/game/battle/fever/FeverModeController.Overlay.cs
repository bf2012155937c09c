namespace VornZededoz.Battle;

// The red overlay, which pulses on while the battle is paused.
public sealed partial class FeverModeController
{
    const float PhaseSeconds = 0.7f;
    const float FaintAlpha = 0.3f;
    const float StrongAlpha = 0.65f;

    public Image m_feverBackgroundImage = null!;

    ImageFlickerState m_updateImageState = ImageFlickerState.Finish;
    bool m_bImageAnimation;
    float m_updateTime = 1;
    float m_currentUpdateTime;
    float startAlpha;
    float endAlpha;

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
            m_feverBackgroundImage.Alpha = float.Lerp(startAlpha, endAlpha, m_currentUpdateTime / m_updateTime);
            return;
        }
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
        if (
            state == ImageFlickerState.Enter
            && m_updateImageState is not (ImageFlickerState.Exit or ImageFlickerState.Finish)
        )
            return;
        m_updateImageState = state;
        m_currentUpdateTime = 0;
        var image = m_feverBackgroundImage;
        (startAlpha, endAlpha) = state switch
        {
            ImageFlickerState.Enter => (image.Alpha, FaintAlpha),
            ImageFlickerState.UpScale => (FaintAlpha, StrongAlpha),
            ImageFlickerState.DownScale => (StrongAlpha, FaintAlpha),
            _ => (image.Alpha, 0),
        };
        image.Alpha = startAlpha;
        if (state is ImageFlickerState.Enter or ImageFlickerState.Finish)
        {
            m_bImageAnimation = state == ImageFlickerState.Enter;
            image.SceneObject.SetActive(m_bImageAnimation);
        }
    }
}
