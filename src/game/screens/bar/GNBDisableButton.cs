namespace VornZededoz.Screens;

/// <summary>A switch for the bar that remembers which of its two pictures it shows.</summary>
public sealed class GNBDisableButton : UICheckBoxButton
{
    public bool IsDisable { get; private set; } = true;

    public override void ChangeSwitchSprite(bool bSwitched)
    {
        IsDisable = bSwitched;
        m_image.Sprite = bSwitched ? m_SwitchOn : m_SwitchOff;
    }
}
