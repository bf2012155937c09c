using static VornZededoz.Data.StringDataTable;

namespace VornZededoz.Progression;

/// <summary>The choice of language. A choice reloads the texts and the battle at once.</summary>
public sealed class UILanguageContext : UISettingInterface
{
    public void OnChineseSimplifiedButtonClicked() => Choose(LanguageType.ChineseSimplified);

    public void OnChineseTraditionalButtonClicked() => Choose(LanguageType.ChineseTraditional);

    public void OnEnglishButtonClicked() => Choose(LanguageType.English);

    public void ChangeLanguage(string language)
    {
        UILayerController.Instance.SetCurrentlayer(UILayerController.GNBLayer.None);
        GameSaveDataManager.Instance.gnb_setting.SetLanguage(language);
        // The reload would drop the drones in the air and what they carry, so they hand it over first.
        DroneManager.Instance.DeliverAtOnce();
        KPSceneHelper.Director.stopUpdate = true;
        KPSceneHelper.Director.ReleaseMemoryForSceneReLoad();
        Scenes.Load(SceneNames.ReloadData);
    }

    void Choose(LanguageType language)
    {
        if (buttonInteractable)
            ChangeLanguage(GetLanguageName(language));
    }
}
