namespace VornZededoz.UI;

/// <summary>The two sounds that all menus share.</summary>
public static class MenuSounds
{
    public static void Touch() => CvSoundManager.Instance.Play(CvAudioSource.Type.Effect, "UI_button_touch(-3d).wav");

    public static void LevelUp() =>
        CvSoundManager.Instance.Play(CvAudioSource.Type.Effect, "UI_levelup_common(-3d).wav");
}
