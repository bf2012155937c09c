/*
 * Drives the game from the loading scene to its first playable scene. Started wakes the device
 * services and starts InitGame, which runs the steps in a fixed order and waits for each before
 * the next. The numbered steps also take the components of loadingManager through their four
 * stages, beginning each stage and later waiting for it. The other half of the class fills the
 * pools.
 */
using System.Collections;

namespace VornZededoz.Battle;

/// <summary>The loading sequence: design tables, pools and caches, one step after another.</summary>
public sealed partial class SceneLoadingManager : Component
{
    readonly KPLoadingManager loadingManager = new();

    public Text? displayText;
    public SceneObject loadingImageObject = null!;

    public required SceneLoadingManagerResourcesForTutorial tutorialInfo { get; init; }
    public required SceneLoadingManagerMemoryInfoDynamicCoin dynamicCoinInfoMemoryInfo { get; init; }
    public required SceneLoadingManagerMemoryInfoTapEffect tapEffectMemoryInfo { get; init; }
    public required SceneLoadingManagerMemoryInfoZombie zombieMemoryInfo { get; init; }
    public required SceneLoadingManagerResourceForBossWarningManager bossWarningInfo { get; init; }

    protected override void Created() => KPNotificationReceiver.Instance.Initialize();

    protected override void Started()
    {
        Log.Info(GameConstants.LOG_MSG);
        World.Current.Services.Device.SleepTimeout = null;
        CvDeviceInfo.Initialize();
        // Plainly its first reader makes it, reads before it samples, and so takes every tap a frame late.
        CvInputManager.Instance.WakeUp();
        StartRoutine(InitGame());
    }

    /// <summary>
    /// Does nothing when the scene has no text to show the progress on.
    /// </summary>
    void DebugText(string text) => displayText?.Content = text;

    IEnumerator InitGame()
    {
        // The order matters: InitGameData1 loads the design tables that the later steps read, and
        // LoadScene leaves this scene, so it stands last.
        Func<IEnumerator>[] steps =
        [
            InitExternalPlugin1,
            InitGameData1,
            InitGameData2,
            LoginStep,
            InitGameData3,
            InitGameData4,
            LoadScene,
        ];
        foreach (var step in steps)
        {
            // Shows the method's own name, so renaming a step changes the text on screen.
            DebugText(step.Method.Name);
            yield return step();
        }
    }

    static IEnumerator InitExternalPlugin1()
    {
        KPGameCenterManager.Instance.Initialize();
        yield return null;
    }

    IEnumerator InitGameData1()
    {
        loadingManager.Initialize();
        yield return null;
        loadingManager.ProcessStep1();
        yield return null;

        // Has to finish before the next line, which reads the event's switch from the loaded
        // tables.
        yield return DesignTables.Load(this, DebugText);
        ChristmasEventManager.CheckEventAvailable();

        DebugText("WaitProcessStep1");
        yield return loadingManager.WaitProcessStep1();
    }

    IEnumerator LoginStep()
    {
        // The loading image makes way for the login and comes back afterwards, also when the
        // object has no login component and the login is skipped.
        loadingImageObject.SetActive(false);
        yield return null;
        if (SceneObject.Get<KPLoginProcess>() is { } login)
            yield return login.LoginProcess();
        loadingImageObject.SetActive(true);
        yield return null;
    }

    IEnumerator InitGameData3()
    {
        loadingManager.ProcessStep3();
        yield return null;
        GNBDataManager.Instance.Initialize();
        yield return null;
        OfflineController.Instance.Initialize();
        yield return loadingManager.WaitProcessStep3();
    }

    IEnumerator InitGameData4()
    {
        loadingManager.ProcessStep4();
        yield return null;
        yield return loadingManager.WaitProcessStep4();
    }

    static IEnumerator LoadScene()
    {
        // A player who has not yet watched the intro goes to the Awaken scene, any other straight
        // to the battle.
        var hasSeenIntro = GameSaveDataManager.Instance.awaken.introSceneWatch;
        yield return Scenes.Load(hasSeenIntro ? SceneNames.Play : SceneNames.Awaken);
    }
}
