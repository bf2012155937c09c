namespace VornZededoz.UI;

/// <summary>
/// Closes the current screen on a click beside it, unless a tutorial step forbids that. It is shown only behind a
/// current screen.
/// </summary>
public sealed class UILayerBackgroundButton : Component
{
    public void CloseOpenedGNBLayer()
    {
        if (TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.Etc))
            UILayerController.Instance.CurrentLayer!.Close();
    }
}
