namespace VornZededoz.UI;

/// <summary>A button that shows whether something is on.</summary>
public abstract class UICheckBoxButton : Component
{
    public Sprite? m_SwitchOn;
    public Sprite? m_SwitchOff;

    public Image m_image => SceneObject.Require<Image>();

    public Button UIButton => SceneObject.Require<Button>();

    public abstract void ChangeSwitchSprite(bool bSwitched);
}

/// <summary>A switch that swaps its whole picture.</summary>
public sealed class UIFactorySwitchButton : UICheckBoxButton
{
    public override void ChangeSwitchSprite(bool bSwitched) => m_image.Sprite = bSwitched ? m_SwitchOn : m_SwitchOff;
}

/// <summary>A button with an extra picture that marks it as off.</summary>
public sealed class UICheckBoxWithSubImage : UILayerButton
{
    public Image audioOffImage = null!;
}
