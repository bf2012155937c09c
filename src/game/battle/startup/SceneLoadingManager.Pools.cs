/*
 * Holds the second stage of the loading sequence, in which shared managers are set up and their
 * object pools filled. It begins the components' second stage first and waits for it last, so
 * their work can go on while the pools are built. The yields between the steps let the loading
 * screen draw.
 */
using System.Collections;
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Battle;

// The pools are filled here, one a frame, so that the battle's first frames create nothing.
public sealed partial class SceneLoadingManager
{
    const int MinimumPoolSize = 50;

    /// <summary>
    /// Runs after the design tables are loaded, because FillPool reads its chunk size from them.
    /// </summary>
    IEnumerator InitGameData2()
    {
        loadingManager.ProcessStep2();
        // Plainly the backdrop is rasterised only as the battle first draws it, and that frame stalls for it.
        BackgroundManager.PreloadBackdrop(GameSaveDataManager.Instance.stage.currentTier);
        yield return null;

        TutorialManager.Instance.Initialize(tutorialInfo);
        CvFPSController.sharedFont = tutorialInfo.fontForTutorial;
        yield return null;

        var tapEffects = TapEffectManager.Instance;
        tapEffects.Initialize(tapEffectMemoryInfo.tapEffectTemplate);
        FillPool(tapEffects.CloneCount, tapEffects.IncreaseMemory);
        DebugText("Initialize Resource Load");
        yield return null;

        DebugText("IncreaseMemory Instantiate");
        var zombies = ZombieMemoryPoolManagerNew.Instance;
        yield return zombies.Initialize(zombieMemoryInfo.baseTemplate, zombieMemoryInfo.dustTemplate);
        FillPool(zombies.CloneCount, zombies.IncreaseMemory);
        yield return null;

        var (pickup, pickupSprites) = dynamicCoinInfoMemoryInfo;
        DynamicCoinMemoryPoolManager.Instance.Initialize(pickup, pickupSprites);
        yield return null;
        WeaponNewController.InitializeMemoryPool();
        yield return null;
        BossWarningAnimationManager.Instance.Initialize(bossWarningInfo.bossWarningAnimationTemplate);
        yield return null;
        UINotificationManager.Instance.Initialize();
        yield return null;
        zombies.TemplatePrepareForStage(GameSaveDataManager.Instance.stage.currentTier);
        yield return null;

        DebugText("WaitProcessStep2");
        yield return loadingManager.WaitProcessStep2();
    }

    /// <summary>
    /// Fills one pool within a single frame, and relies on addClones raising the count that
    /// cloneCount reads. If each call adds a full chunk of 20, the count goes 20, 40, 60 and stops
    /// there, past the minimum of 50.
    /// </summary>
    static void FillPool(Func<int> cloneCount, Action<int> addClones)
    {
        // At least 1, since a table value of 0 would add nothing and the loop would not end.
        var chunk = Math.Max(1, (int)SystemDataTable.Value(SceneLoadingMemoryPoolCreatingPerFrame));
        while (cloneCount() < MinimumPoolSize)
            addClones(chunk);
    }
}
