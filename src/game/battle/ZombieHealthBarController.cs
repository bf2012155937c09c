/*
 * Takes the calls of the tier transition without effect; stageInfoAnimation is constantly false,
 * so it does not delay the slide in BackgroundManager.
 */
namespace VornZededoz.Battle;

// TODO(battle)
public sealed class ZombieHealthBarController : Component
{
    public bool stageInfoAnimation => false;

    public void Initialize() { }

    public void UpdateStageInfo(int currentStage) { }

    public void StageInfoAnimation_Show() { }

    public void ZombieControllerEventHandler(
        ZombieController sender,
        ZombieController.Event zombieEvent,
        double healthChange
    ) { }
}
