/*
 * Scripts the guides around the boss fight as steps that the base class runs: conditions first,
 * then results, then the awaited action. The notices for waves 5 and 6 differ only in the
 * arguments they give to FirstTierNotice. The other guides steer one another: a first lost boss
 * completes the success notice, the two outcome guides wait for the retry guide to complete, and
 * either outcome completes the other.
 */
using static VornZededoz.Tutorial.Guided;
using static VornZededoz.Tutorial.TutorialIdentifier;
using static VornZededoz.Tutorial.TutorialPopupManager.Type;
using Act = VornZededoz.Tutorial.TutorialSubStepUserAction.Type;
using BossState = VornZededoz.State.GameSaveDataStage.BossState;
using If = VornZededoz.Tutorial.TutorialSubStepCondition.Type;
using Result = VornZededoz.Tutorial.TutorialSubStepResult.Type;

namespace VornZededoz.Tutorial;

/// <summary>A notice on reaching a wave of the first tier.</summary>
abstract class FirstTierNotice(TutorialIdentifier guide, int wave, TutorialPopupManager.Type popup, string textKey)
    : TutorialExtensionGuideEtcUnitBase(guide)
{
    /// <summary>
    /// Prepare reads this only when the event board holds ConvertFromVer1ToVer3; such a player, if
    /// at tier 2 or once awakened, then skips the notice.
    /// </summary>
    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > 1;

    protected override void SubStep_Initialize() =>
        Step()
            .When(If.EnterWave, BossState.Normal, 1, wave)
            .When(If.MaximumStageCondition, identifier, 1)
            .Tell(popup, titleKey: "ntu006", textKey);
}

sealed class TutorialExtensionGuideEtcUnit_GuideBattle_Boss()
    : FirstTierNotice(Guide_Battle_Boss, wave: 5, BossStep1, textKey: "ntu020");

sealed class TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Success()
    : FirstTierNotice(Guide_Battle_Boss_Success, wave: 6, BossSuccessStep1, textKey: "ntu021");

/// <summary>After the first lost boss fight: two waves of practice, then the retry button.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry()
    : TutorialExtensionGuideEtcUnitBase(Guide_Battle_Boss_Retry)
{
    /// <summary>
    /// Steps count from 0, so 2 is the third one, which awaits the retry button. The other steps
    /// have no target, and their finger waits at OffScreen.
    /// </summary>
    public override Vector2? Target =>
        subStepCurrentIndex == 2 ? PlaceOf(Director.zombieHealthBarController.uiRetryButtonObject) : null;

    /// <summary>
    /// Direction(180) is (0, 1), so the finger points up and stands below the button.
    /// </summary>
    public override float FingerSpriteRotationAngle() => 180;

    protected override void SubStep_Initialize()
    {
        Step()
            .When(If.BossFailed)
            .Tell(BossRetryStep1, titleKey: "ntu007", key: "ntu022")
            .Do(Result.HideRetryButton)
            .Do(Result.CompleteTutorial, Guide_Battle_Boss_Success);
        Step()
            .When(If.BossFleeStateContinuousWaveCount, 2)
            .Tell(BossRetryStep2, titleKey: "ntu008", key: "ntu023")
            .Do(Result.HideRetryButton);
        // This step switches the battle update off, and only the next one switches it on again,
        // after the player has pressed retry. Keep the two together, or the battle stays stopped.
        Step().Do(Result.ShowRetryButton).Do(Result.SetBattleUpdate, false).Await(Act.Battle_Select_RetryButton);
        Step().Do(Result.SetBattleUpdate, true);
    }
}

// Whichever of these two comes first cancels the other.

sealed class TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry_Success()
    : TutorialExtensionGuideEtcUnitBase(Guide_Battle_Boss_Retry_Success)
{
    public override float FingerSpriteRotationAngle() => 180;

    protected override void SubStep_Initialize() =>
        Step()
            .When(If.CompleteTutorial, Guide_Battle_Boss_Retry)
            .When(If.BossCleared)
            .Tell(BossRetrySuccessStep1, titleKey: "ntu006", key: "ntu021")
            .Do(Result.CompleteTutorial, Guide_Battle_Boss_Retry_Fail);
}

sealed class TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry_Fail()
    : TutorialExtensionGuideEtcUnitBase(Guide_Battle_Boss_Retry_Fail)
{
    public override float FingerSpriteRotationAngle() => 180;

    protected override void SubStep_Initialize() =>
        Step()
            .When(If.CompleteTutorial, Guide_Battle_Boss_Retry)
            .When(If.BossFailed)
            .Tell(BossRetryFailStep1, titleKey: "ntu007", key: "ntu024")
            .Do(Result.CompleteTutorial, Guide_Battle_Boss_Retry_Success);
}

/// <summary>It has no steps, so it finishes at once.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideBattle_RetryButton()
    : TutorialExtensionGuideEtcUnitBase(GuideBattle_RetryButton);
