/*
 * Cheat cells that move the battle on or open a drone's offer. Each keeps a choice that one button
 * steps through Choose and ShowChoice displays, and another button applies it. The two moving
 * cells share MoveOnFrom, which rewrites the stage and has the director prepare the next wave.
 */
namespace VornZededoz.Progression;

/// <summary>Moves the battle to a place, from which the director goes on to the next wave.</summary>
public abstract class CheatMoveCell : CheatChoiceCell
{
    protected const int WavesInTier = 10;

    /// <summary>
    /// The tier is relative and the wave absolute. The boss state is reset first, so the director
    /// starts from an ordinary wave.
    /// </summary>
    protected static void MoveOnFrom(int tiersAhead, int wave)
    {
        Save.stage.currentTier += tiersAhead;
        Save.stage.currentWave = wave;
        Save.stage.bossState = GameSaveDataStage.BossState.Normal;
        KPSceneHelper.Director.PrepareNextWave(cleanCurrentMemory: true);
    }
}

public sealed class UICheatStage : CheatMoveCell
{
    public Text stageText = null!;

    int stage = 10;

    public void OnIncreaseTier() => Choose(ref stage, Wrap(stage + 10, 10, 300));

    /// <summary>
    /// Lands on the tier's last wave: from tier 1 a choice of 10 sets tier 11, wave 10.
    /// </summary>
    public void OnMoveTier() => MoveOnFrom(stage, WavesInTier);

    protected override void ShowChoice() => stageText.Content = Figures.Plain(stage);
}

public sealed class UICheatWave : CheatMoveCell
{
    public Text waveText = null!;

    int wave = 1;

    public void OnIncreaseWave() => Choose(ref wave, Wrap(wave + 1, 1, WavesInTier));

    public void OnMoveWave()
    {
        // From wave 8 a choice of 5 reaches 12, which is one tier ahead at wave 2. With both
        // figures at most 10 the sum stays within 19, so the remainder is never zero in the second
        // branch.
        var reached = Save.stage.currentWave + wave - 1;
        if (reached <= WavesInTier)
            MoveOnFrom(0, reached);
        else
            MoveOnFrom(reached / WavesInTier, reached % WavesInTier);
    }

    protected override void ShowChoice() => waveText.Content = Figures.Plain(wave);
}

/// <summary>Opens a drone's offer of any kind.</summary>
public sealed class UICheatDronePopup : CheatChoiceCell
{
    public Text rewardTypeText = null!;
    public Text? adsTypeText;

    DroneAdRewardType rewardType;

    /// <summary>
    /// Max is the end mark and not a reward, so the upper bound stops one short of it.
    /// </summary>
    public void OnRewardTypeChange() =>
        Choose(ref rewardType, (DroneAdRewardType)Wrap((int)rewardType + 1, 0, (int)DroneAdRewardType.Max - 1));

    public void OnPopup() => UIPopupManager.CreateRewardPopup(rewardType, 0);

    public void OnAdsTypeChange() { }

    public void OnPopupWithAdsType() { }

    protected override void ShowChoice() => rewardTypeText.Content = rewardType.ToString();
}
