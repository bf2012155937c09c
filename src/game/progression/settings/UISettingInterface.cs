namespace VornZededoz.Progression;

/// <summary>A page of the settings screen.</summary>
public class UISettingInterface : Component
{
    /// <summary>False while the screen is still growing.</summary>
    public bool buttonInteractable = true;

    public virtual void OnLevelEnter(CvMemoryStream stream) { }

    public virtual void OnLevelExit(CvMemoryStream stream) { }
}

/// <summary>Holds the help pages.</summary>
public sealed class UIGuideContext : UISettingInterface;

/// <summary>Holds the developer's tools.</summary>
public sealed class UICheatContext : UISettingInterface;
