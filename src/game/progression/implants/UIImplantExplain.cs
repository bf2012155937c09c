/*
 * Shows a three-step introduction to implants and hides it once the save data holds an open one.
 * The check runs at creation and again when the implant layer asks for it, and it only hides the
 * panel, never shows it.
 */
namespace VornZededoz.Progression;

/// <summary>Stands in for the list, and explains implants, until the first one is owned.</summary>
public sealed class UIImplantExplain : Component
{
    internal Text m_explainText = null!;
    internal Text m_effect1Text = null!;
    internal Text m_effect2Text = null!;
    internal Text m_effect3Text = null!;

    public void CheckImplantExplain()
    {
        if (GameSaveDataManager.Instance.gnb_implant.openCount > 0)
            SceneObject.SetActive(false);
    }

    protected override void Created() => CheckImplantExplain();

    protected override void Started()
    {
        m_explainText.Content = Texts.Sized("imp065", FontSizeType.Small_A);
        m_effect1Text.Content = Step(1, "imp061");
        m_effect2Text.Content = Step(2, "imp062");
        m_effect3Text.Content = Step(3, "imp063");
    }

    /// <summary>
    /// Heading and text get a size each and a line each: Step1 stands above the text of imp061.
    /// </summary>
    static string Step(int number, string stepTextKey) =>
        FontSizeType.Small_A.Wrap($"Step{number}\n") + Texts.Sized(stepTextKey, FontSizeType.Small_B);
}
