using BossState = VornZededoz.State.GameSaveDataStage.BossState;
using GuideEvent = VornZededoz.Tutorial.TutorialExtensionGuideEtcUnit_EventBoard.Event;

namespace VornZededoz.Battle;

// Moving the saved position from one wave to the next.
public sealed partial class ScenePlayManager
{
    const int MiddleBossWave = ZombieDataTableStage.MiddleBossWave;
    const int BossWave = ZombieDataTableStage.BossWave;

    /// <summary>A retry counts as a new try at the boss only after so many seconds of another wave.</summary>
    const double SecondsBetweenTries = 3;

    /// <summary>Finishing this tier asks for a rating and opens the daily events.</summary>
    const int SettledInTier = 2;

    static GameSaveDataStage Stage => GameSaveDataManager.Instance.stage;

    /// <summary>Starts the saved wave.</summary>
    public void Prepare()
    {
        BattleSounds.PlayBGM(Stage.currentTier);
        stopUpdate = false;
        backgroundManager.LoadBackgroundRandomly();
        zombieManager.EnableZombieSpawn(true);
        zombieManager.Prepare();
        currentWavePlayTime = 0;
    }

    /// <summary>Moves on as the saved boss state says. Fleeing and retrying always clear the field.</summary>
    public void PrepareNextWave(bool cleanCurrentMemory)
    {
        var state = Stage.bossState;
        switch (state)
        {
            case BossState.Normal:
                Advance();
                break;
            case BossState.Flee:
                ReplayNormalWave();
                break;
            case BossState.RetryBossStage:
                ReturnToBoss();
                break;
        }
        if (cleanCurrentMemory || state is BossState.Flee or BossState.RetryBossStage)
            ClearField();
        UILayerController.Instance.GNBController.CheckUIUnlock();
        Prepare();
        stopUpdate = true;
    }

    /// <summary>Runs each frame while the wave is cleared. The last wave of a tier waits until the doors have shut.</summary>
    void FinishWave()
    {
        // Plainly only the pickups look for a cleared wave, after the next is prepared, so its last drops stay lying.
        coinManager.CollectAll();
        if (zombieManager.waveManager.bossWave)
            TutorialExtensionGuideEtcUnit_EventBoard.Instance.Register(GuideEvent.ClearedBossStage);
        if (backgroundManager.ShowNewLevelAnimationAfterClear())
        {
            if (backgroundManager.state == BackgroundManager.State.Nornaml)
                backgroundManager.ShowNewLevelAnimation(NextWave().tierIdentifier);
            if (backgroundManager.state != BackgroundManager.State.ShowNewLevelAnimationOpen)
                return;
        }
        feverModeController.EndFeverMode();
        PrepareNextWave(cleanCurrentMemory: false);
    }

    static ZombieDataTableWaveTierInfo NextWave() =>
        ZombieDataTableStage.Instance.GetNextWave(Stage.currentTier, Stage.currentWave);

    void Advance()
    {
        var (tier, _, wave) = NextWave();
        if (tier != Stage.currentTier)
            CompleteTier(Stage.currentTier, tier);
        if (Stage.currentWave == BossWave)
            Stage.BossStageClearTryCount_BeginBossStage();
        var skipped = (int)
            GameSaveDataManager.Instance.gnb_implant.Value(GNBDataTableImplant.Category.Wave_DecreaseNormalWaveInTier);
        Stage.currentTier = tier;
        Stage.currentWave = wave < BossWave - skipped ? wave : BossWave;
        Stage.fleeStateContinuousWaveCount = 0;
    }

    void CompleteTier(int tier, int nextTier)
    {
        if (tier == SettledInTier)
            StartRoutine(showUpvotePopup());
        else if (tier > SettledInTier)
            ScheduleAdAfterTier(tier);

        var statistics = StatisticsDataManager.Instance.battleSceneStatistics;
        statistics.currentTier++;
        statistics.totalTier++;
        GameSaveDataManager.Instance.statistic.accumulatedStages++;
        statistics.SetMaxReachedTier(nextTier);

        if (tier is 100 or 1000)
            KPGameCenterManager.Instance.SetAchievementData(World.Current.Settings[$"achievementTier{tier}"], 100);
        if (tier == SettledInTier)
            OfflineController.Instance.CheckNetWorkTime();
    }

    void ReplayNormalWave()
    {
        do Stage.currentWave = Chance.Range(1, BossWave + 1);
        while (Stage.currentWave is MiddleBossWave or BossWave);
        ScheduleAdAfterFleeWave(++Stage.fleeStateContinuousWaveCount);
        ReleaseBossWarningAnimation();
    }

    void ReturnToBoss()
    {
        TutorialExtensionGuideEtcUnit_EventBoard.Instance.Unregister(GuideEvent.ClearedBossStage);
        Stage.bossState = BossState.Normal;
        Stage.currentWave = Stage.bossFleeWave;
        if (Stage.currentWave == BossWave && currentWavePlayTime >= SecondsBetweenTries)
            Stage.BossStageClearTryCount_RetryBossStage();
    }

    void ClearField()
    {
        effectCapsuleManager.Reset();
        zombieManager.ReleaseAllZombies();
        HeroManager_Get().ReturnMemory();
    }
}
