namespace VornZededoz.Battle;

/// <summary>The battle director: it builds the battle, moves it from wave to wave and pauses it under screens.</summary>
public sealed partial class ScenePlayManager : Component
{
    public bool BattleInputValid() => !UILayerController.Instance.IsLayerOpened;

    public void PopupEnabled()
    {
        if (UILayerController.Instance.IsLayerOpened)
            CvBehaviourObjectManager.Instance.UpdateValid(false);
    }

    public void PopupDisabled()
    {
        if (!UILayerController.Instance.IsLayerOpened)
            CvBehaviourObjectManager.Instance.UpdateValid(true);
    }

    public HeroManager HeroManager_Get() => throw new NotImplementedException();

    public BackgroundManager backgroundManager { get; set; } = null!;
    public DynamicCoinManager coinManager { get; set; } = null!;
    public FeverModeController feverModeController { get; set; } = null!;

    public ZombieManager ZombieManager_Get() => SceneObject.GetInChildren<ZombieManager>()!;

    public ZombieHealthBarController GetZombieHealthBarController() =>
        SceneObject.FindAll<ZombieHealthBarController>()[0];

    public void RequestBossWarningAnimation() { }
}
