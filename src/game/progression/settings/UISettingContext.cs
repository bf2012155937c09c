/*
 * Shows and flips the saved switches for sound, music and reminders. Each click handler changes
 * the saved value and then calls its Apply method, which redraws the button from that value and
 * passes it to the sound or notification manager. Enabled runs the same three methods, so the page
 * matches the settings whenever it appears. Clicks are ignored while buttonInteractable is false,
 * which UISettingLayer sees to while the screen opens.
 */
namespace VornZededoz.Progression;

/// <summary>The first page: the three switches, the ways to the other pages, and the version.</summary>
public sealed class UISettingContext : UISettingInterface
{
    public UICheckBoxWithSubImage m_soundButton = null!;
    public UICheckBoxWithSubImage m_musicButton = null!;
    public UICheckBoxWithSubImage m_pushButton = null!;
    public Text m_versionText = null!;

    /// <summary>Sound, music, reminders, language, statistics.</summary>
    public UILayerButton[] m_settingButtons = [];

    static GameSaveDataGNBSetting Saved => GameSaveDataManager.Instance.gnb_setting;

    public void OnSoundOnOffButtonClicked()
    {
        if (!buttonInteractable)
            return;
        // The flip must come before ApplySound, which reads the saved value rather than taking
        // one.
        Saved.soundPlay = !Saved.soundPlay;
        ApplySound();
    }

    public void OnMusicOnOffButtonClicked()
    {
        if (!buttonInteractable)
            return;
        Saved.musicPlay = !Saved.musicPlay;
        ApplyMusic();
    }

    public void OnPushOnOffButtonClicked()
    {
        if (!buttonInteractable)
            return;
        Saved.pushState = !Saved.pushState;
        ApplyPush();
        // Plainly only the guide's remind-me readies the back end, so reminders switched on here never come this run.
        if (Saved.pushState)
            KPNotification_Manager.Instance.Initialize();
    }

    protected override void Started()
    {
        // Positions follow the order given at the field, so the array needs at least five entries
        // and must not be reordered.
        m_settingButtons[3].ButtonText.Content = Texts.Sized("set008", FontSizeType.Mid_B);
        m_settingButtons[4].ButtonText.Content = Texts.Sized("set009", FontSizeType.Mid_B);
    }

    protected override void Enabled()
    {
        // Texts are rebuilt on every enabling, not just once in Started, so they follow the
        // current language and settings.
        ApplySound();
        ApplyMusic();
        ApplyPush();
        m_versionText.Content = FontSizeType.Mid_B.Wrap($"{Texts.Get("set012")}: {GameConstants.BundleVersion}");
    }

    static void Show(UICheckBoxWithSubImage button, bool isOn, string textKey)
    {
        // Joins the switch's name and its state, set004 for on and set005 for off, into one label.
        button.ButtonText.Content = FontSizeType.Mid_B.Wrap(
            $"{Texts.Get(textKey)} {Texts.Get(isOn ? "set004" : "set005")}"
        );
        button.audioOffImage.SceneObject.SetActive(!isOn);
    }

    void ApplySound()
    {
        Show(m_soundButton, Saved.soundPlay, textKey: "set002");
        CvSoundManager.Instance.IsEnableEffectPlay = Saved.soundPlay;
    }

    void ApplyMusic()
    {
        Show(m_musicButton, Saved.musicPlay, textKey: "set003");
        CvSoundManager.Instance.IsEnableBGMPlay = Saved.musicPlay;
    }

    void ApplyPush()
    {
        Show(m_pushButton, Saved.pushState, textKey: "set006");
        // Runs on each enabling of the page as well as on a click, so it must bear being called
        // repeatedly with the same value.
        KPNotification_Manager.Instance.InitializeRegistDevice(Saved.pushState);
    }
}
