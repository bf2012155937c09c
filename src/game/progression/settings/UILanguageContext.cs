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
        // The plain rule reloads with drones in the air, and the packs and crystals that they carry are lost.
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
