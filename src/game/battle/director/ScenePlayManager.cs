/*
 * Sets up the battle's managers in Created, starts the saved wave in Started and then checks in
 * FrameStep whether the wave is cleared, which leads to FinishWave. The managers found or built in
 * Created are shared by the whole class and handed out through properties and getters, so they can
 * be used only after Created has run. Popups pause the battle through the shared
 * CvBehaviourObjectManager, and the rectangle list tells which touches belong to the interface.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Battle;

/// <summary>The battle director: it builds the battle, moves it from wave to wave and pauses it under screens.</summary>
public sealed partial class ScenePlayManager : Component
{
    const int ScreenSleepSeconds = 15;

    /// <summary>
    /// Screen areas that swallow touches. Adding does not check for duplicates and removing takes
    /// out one entry, so each added rectangle needs its own removal.
    /// </summary>
    readonly List<LayoutRect> BattleUIRectList = [];

    public SceneObject backgroundManagerTemplate = null!;
    public ZombieHealthBarController zombieHealthBarController = null!;
    public DynamicMessageManager dynamicMessageManager = null!;
    public FeverModeController feverModeController = null!;

    /// <summary>Further areas whose touches do not reach the battle.</summary>
    public LayoutRect[] upgradeHeroTags = [];

    ZombieManager zombieManager = null!;
    HeroManager heroManager = null!;
    UI_CrystalController crystalCounter = null!;

    public BackgroundManager backgroundManager { get; private set; } = null!;
    public DynamicCoinManager coinManager { get; private set; } = null!;
    public EffectCapsuleManager effectCapsuleManager { get; private set; } = null!;
    public SkillIconManager skillIconManager { get; private set; } = null!;

    /// <summary>In percent.</summary>
    public int droneProbability { get; private set; }

    /// <summary>Makes the next frame an idle one.</summary>
    public bool stopUpdate { get; set; }

    /// <summary>Seconds, paused or not.</summary>
    public double currentWavePlayTime { get; private set; }

    public ZombieManager ZombieManager_Get() => zombieManager;

    public HeroManager HeroManager_Get() => heroManager;

    public ZombieHealthBarController GetZombieHealthBarController() => zombieHealthBarController;

    public bool BattleInputValid() => !UILayerController.Instance.IsLayerOpened;

    public bool TouchInputBlockedByBattleUI(Vector2 screenPoint)
    {
        foreach (var rect in BattleUIRectList)
        {
            // A hidden rectangle stays in the list but must not block touches, hence the check for
            // activity.
            if (rect.SceneObject.IsActiveInHierarchy && rect.ScreenBounds.Contains(screenPoint))
                return true;
        }
        return false;
    }

    public void BattleUIRectList_Add(LayoutRect rect) => BattleUIRectList.Add(rect);

    public void BattleUIRectList_Remove(LayoutRect rect) => BattleUIRectList.Remove(rect);

    /// <summary>
    /// Pauses only if a layer is really open, so a call without one leaves the battle running.
    /// </summary>
    public void PopupEnabled()
    {
        if (UILayerController.Instance.IsLayerOpened)
            CvBehaviourObjectManager.Instance.UpdateValid(false);
    }

    /// <summary>
    /// Resumes only when no layer is left open: closing one of two stacked layers keeps the battle
    /// paused.
    /// </summary>
    public void PopupDisabled()
    {
        if (!UILayerController.Instance.IsLayerOpened)
            CvBehaviourObjectManager.Instance.UpdateValid(true);
    }

    protected override void Created()
    {
        // The table holds a fraction, so 0.25 becomes 25; the cast drops anything after the
        // decimal point.
        droneProbability = (int)(SystemDataTable.Value(PlayDroneAppearenceProbability) * 100);
        CvSystemInfo.ScreenSleepTime(screenOn: true, ScreenSleepSeconds);
        CvObjectMemoryPoolManager.Instance.Clear(ignoreLock: false);
        InfoSideController.Instance.Initialize();
        UIMineFactoryManager.Instance.Initialize();

        skillIconManager = Child<SkillIconManager>();
        BackgroundMemoryPoolManager.Instance.CallAwake();
        backgroundManager = backgroundManagerTemplate.Instantiate().Require<BackgroundManager>();
        heroManager = Child<HeroManager>();
        coinManager = Child<DynamicCoinManager>();
        effectCapsuleManager = SceneObject.Add<EffectCapsuleManager>();
        zombieManager = Child<ZombieManager>();
        // Both managers must have been found by now, since the zombie manager gets its reference
        // to the heroes here.
        zombieManager.heroManager = heroManager;
        EffectCapsuleManager.CurrentActiveEffectCapsuleManager = effectCapsuleManager;

        DroneManager.Instance.WakeUp();
        TutorialExtensionGuideBattle.Instance.WakeUp();
        TutorialExtensionGuideEtc.Instance.WakeUp();
        // Reads the flee and retry buttons from zombieHealthBarController, so that field must be
        // set before Created runs.
        BattleUIRectList_Initialize();
        CvBehaviourObjectManager.Instance.UpdateValid(true);
    }

    protected override void Started()
    {
        // Its start makes the wave manager, which the first wave needs.
        zombieManager.StartNow();
        // Single throws unless exactly one crystal counter exists, so a second one in the scene
        // stops the start here.
        crystalCounter = SceneObject.FindAll<UI_CrystalController>().Single();
        crystalCounter.changeStateCallback += dynamicMessageManager.OnUICrystalStateChangeCallback;
        HeroSkillEffectBoard.Instance.IsEnabled = true;
        ItemManager.Instance.ActivateItemIconFromSaveData();
        CvSoundManager.Instance.Stop(BattleSounds.Intro);
        DroneManager.Instance.SceneObject.SetActive(true);
        // Comes last because it starts the wave, which relies on the wave manager and the other
        // systems woken above.
        Prepare();
    }

    protected override void FrameStep()
    {
        // PrepareNextWave sets the flag after Prepare has cleared it, so the first frame of a
        // following wave adds no time and does not test whether the wave is cleared.
        if (stopUpdate)
        {
            stopUpdate = false;
            return;
        }
        // Counted before the pause check below, which is why time under a popup is included.
        // ReturnToBoss compares it with SecondsBetweenTries.
        currentWavePlayTime += Time.Delta;
        WatchBossWarning();
        // Valid is asked before Instance is used, and a paused battle does not finish its wave
        // even when the field is empty.
        if (
            CvBehaviourObjectManager.Valid
            && CvBehaviourObjectManager.Instance.UpdateValid()
            && zombieManager.Cleared()
        )
            FinishWave();
    }

    void BattleUIRectList_Initialize()
    {
        BattleUIRectList.Add(SceneObject.Find("Canvas/IconBackground")!.Rect);
        BattleUIRectList.Add(zombieHealthBarController.uiFleeButtonObject.Rect);
        BattleUIRectList.Add(zombieHealthBarController.uiRetryButtonObject.Rect);
        BattleUIRectList.AddRange(upgradeHeroTags);
    }

    /// <summary>
    /// Throws with the type's name when the component is missing, so a broken scene fails in
    /// Created and not later on a null manager.
    /// </summary>
    T Child<T>()
        where T : Component =>
        SceneObject.GetInChildren<T>() ?? throw new InvalidOperationException($"The battle has no {typeof(T).Name}.");
}
