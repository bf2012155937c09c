/*
 * Starts the intro music and watches the cut-scene frame by frame until its animator reaches the
 * finishing state or a permitted click ends it. It then readies the zombies for the saved tier and
 * loads the battle scene behind a loading screen.
 */
using System.Collections;

namespace VornZededoz.Progression;

/// <summary>Plays the cut-scene that opens every run, then loads the battle. Only its first showing cannot be skipped.</summary>
public sealed class UIAwakenScene : Component
{
    public const string FinishState = "Base Layer.Finish State";

    Animator m_animator = null!;
    bool isLoading;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    protected override void Created() => m_animator = SceneObject.Require<Animator>();

    protected override void Started() => CvSoundManager.Instance.Play(CvAudioSource.Type.BGM, BattleSounds.Intro);

    protected override void FrameStep()
    {
        var isSkipped = Save.awaken.introSceneWatch && Input.WasPressed(MouseButton.Left);
        // isLoading keeps the frames that pass during the load from starting another.
        if (isLoading || !(isSkipped || m_animator.StateName == FinishState))
            return;
        // Reads the tier from the save, so a warped run gets the zombies of its later tier.
        ZombieMemoryPoolManagerNew.Instance.TemplatePrepareForStage(Save.stage.currentTier);
        StartRoutine(LoadBattle());
    }

    IEnumerator LoadBattle()
    {
        isLoading = true;
        // Set however the scene ended, and from then on a click may skip it.
        Save.awaken.introSceneWatch = true;
        StatisticsDataManager.Instance.battleSceneStatistics.SetTier(1);
        UIInGameLoadingController.Show();
        yield return Scenes.Load(SceneNames.Play);

        UIInGameLoadingController.Hide();
        isLoading = false;
    }
}
