namespace VornZededoz.Tutorial;

/// <summary>The parts of the game that guides read and steer. Guides run only in the play scene.</summary>
static class Guided
{
    public static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public static GameSaveDataStage Stage => Save.stage;

    public static ScenePlayManager Director => KPSceneHelper.Director;

    public static UILayerController Layers => UILayerController.Instance;

    public static TutorialExtensionGuideEtcUnit_EventBoard Board => TutorialExtensionGuideEtcUnit_EventBoard.Instance;

    public static UIItemShopLayer Shop => (UIItemShopLayer)Layers.GetLayer(UILayerController.GNBLayer.ItemShop)!;

    public static HeroController Hero(HeroScriptData.Identifier hero) => Director.HeroManager_Get().Hero(hero)!;
}
