/*
 * Created looks both texts up, and each property searches again while its text is still missing.
 */
namespace VornZededoz.UI;

/// <summary>Holds the first two texts below it.</summary>
public class UIDoubleText : Component
{
    Text? m_text;
    Text? m_secondText;

    public Text UIText => m_text ??= SceneObject.NthInChildren<Text>(0)!;

    public Text UISecondText => m_secondText ??= SceneObject.NthInChildren<Text>(1)!;

    /// <summary>
    /// Replaces both, even those already found.
    /// </summary>
    public void GetComponentText() =>
        (m_text, m_secondText) = (SceneObject.NthInChildren<Text>(0), SceneObject.NthInChildren<Text>(1));

    protected override void Created() => GetComponentText();
}
