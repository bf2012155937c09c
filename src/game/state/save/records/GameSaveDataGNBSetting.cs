/*
 * Stores the sound switches, the language and the reminder choice, and hands some of them on to
 * the parts of the game that act on them. Initialize and ReadFields both set the language through
 * SetLanguage, which checks that it is available and copies the result to the preferences.
 */
namespace VornZededoz.State;

/// <summary>The player's settings. Loading them also applies the sound switches and the language.</summary>
public sealed class GameSaveDataGNBSetting() : SaveRecord(latestVersion: 3)
{
    public string language { get; set; } = "";
    public bool soundPlay { get; set; }
    public bool musicPlay { get; set; }

    /// <summary>Whether reminders are on.</summary>
    public bool pushState { get; set; }

    public override void Initialize()
    {
        soundPlay = musicPlay = true;
        pushState = false;
        SetLanguage(CvDeviceInfo.GetSystemLanguage());
    }

    /// <summary>Falls back to English for a language that the game does not offer.</summary>
    public void SetLanguage(string languageName)
    {
        language = StringDataTable.CheckAvailableLanguage(languageName)
            ? languageName
            : StringDataTable.GetLanguageName(StringDataTable.LanguageType.English);
        World.Current.Preferences.Set(LocalizeImage.LanguagePreference, language);
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(soundPlay);
        stream.Write(musicPlay);
        stream.Write(language);
        stream.Write(pushState);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        soundPlay = stream.ReadBool();
        musicPlay = stream.ReadBool();
        // A version 1 record ends after the two switches, so for it the sound manager is not
        // touched and the language keeps the value it had before the read.
        if (storedVersion >= 2)
        {
            CvSoundManager.Instance.IsEnableEffectPlay = soundPlay;
            CvSoundManager.Instance.IsEnableBGMPlay = musicPlay;
            SetLanguage(stream.ReadString());
        }
        if (storedVersion >= 3)
            pushState = stream.ReadBool();
        return true;
    }
}
