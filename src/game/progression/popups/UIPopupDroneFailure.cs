/*
 * Shows the error message it is given under a fixed title and button, treats Back as a press of
 * that button, and destroys its scene object once the closing animation has finished.
 */
namespace VornZededoz.Progression;

/// <summary>Says why a drone's reward could not be had.</summary>
public sealed class UIPopupDroneFailure : UIPopupOneButton
{
    public void InitializeDrone(string errorMsg) => Write(m_contextText, FontSizeType.Mid_A, errorMsg);

    protected override void OnAwake()
    {
        // The base sets itself up first; the background is switched on after it.
        base.OnAwake();
        m_background!.SceneObject.SetActive(true);
    }

    protected override void SetPopupTitleText(Text title) => title.Content = Texts.Sized("bat008", FontSizeType.Big_A);

    protected override void SetButtonText(Text label) => label.Content = Texts.Sized("bat007", FontSizeType.Mid_A);

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            OnButtonClicked_Context();
    }

    protected override void OnFinishClosedAnimation() => SceneObject.Destroy();
}
