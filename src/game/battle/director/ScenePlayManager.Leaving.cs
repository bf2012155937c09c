namespace VornZededoz.Battle;

// What must happen before the play scene is left.
public sealed partial class ScenePlayManager
{
    /// <summary>Stops everything that could still change the save that an awakening is about to reset.</summary>
    public void AwakenWillBeOccured()
    {
        zombieManager.EnableZombieSpawn(false);
        effectCapsuleManager.stopUpdate = true;
        HeroManager_Get().stopUpdate = true;
        HeroSkillEffectBoard.Instance.Reset();
        HeroSkillEffectBoard.Instance.IsEnabled = false;
    }

    public void PlayAwaken()
    {
        ReleaseMemoryForSceneReLoad();
        Scenes.Load(SceneNames.Awaken);
    }

    /// <summary>Hands everything that outlives the scene back to its pool, and puts the game speed back.</summary>
    public void ReleaseMemoryForSceneReLoad()
    {
        effectCapsuleManager.Reset();
        zombieManager.ReleaseAllZombies();
        // The plain rule leaves fever's raised speed in the shared game speed, and the next battle runs at it.
        feverModeController.EndFeverMode();
        BackgroundMemoryPoolManager.Instance.Return();
        DroneManager.Instance.ReleaseAllDrones();
        DroneManager.Instance.SceneObject.SetActive(false);
        ReleaseBossWarningAnimation();
        coinManager.ReturnMemory();
        CvSoundManager.Instance.StopAll();
        CvObjectMemoryPoolManager.Instance.Return();
    }
}
