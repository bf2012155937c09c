/*
 * Initialize reads the prepared wave and its total health and resets the whole panel, so it must
 * run before any zombie event or update. From then on ZombieControllerEventHandler keeps the
 * running health, while OnUpdate counts down a boss fight and drives the tier carousel. A click on
 * flee or retry, or a timer that runs out with health left, ends in LeaveWave, which stores the
 * new boss state and has the director prepare the next wave.
 */
using System.Globalization;
using static VornZededoz.Data.SystemDataTableRecord.Type;
using BossState = VornZededoz.State.GameSaveDataStage.BossState;

namespace VornZededoz.Battle;

/// <summary>The wave panel: where the battle stands, the wave's health, and the timer that ends a boss fight.</summary>
public sealed partial class ZombieHealthBarController : CvBehaviourObject
{
    public SceneObject uiFleeButtonObject = null!;
    public SceneObject uiRetryButtonObject = null!;
    public SceneObject uiWaveInfoObject = null!;
    public CvUISpriteStringPanel uiWaveCounter = null!;
    public ImageSlider uiBarHealth = null!;
    public ImageSlider uiBarTime = null!;
    public Text uiTextRemainingHealth = null!;
    public Text uiTextRemainingTime = null!;

    ZombieManager zombieManager = null!;
    bool bossWave;
    double totalHealth;

    public double currentHealth { get; private set; }

    /// <summary>Seconds of the boss fight.</summary>
    public float remainingTime { get; set; }

    public LayoutRect rectTransform => SceneObject.Rect;

    static GameSaveDataStage Stage => GameSaveDataManager.Instance.stage;

    static GameSaveDataGNBImplant Implants => GameSaveDataManager.Instance.gnb_implant;

    /// <summary>
    /// The implant's value is a fraction added to 1: a base of 30 seconds with 0.2 gives 36.
    /// </summary>
    public float TotalTime() =>
        (float)SystemDataTable.Value(BossEngagingPlayTime)
        * (1 + (float)Implants.Value(GNBDataTableImplant.Category.ZombieBossDuration));

    /// <summary>Sets the panel up for the wave that has just been prepared.</summary>
    public void Initialize()
    {
        zombieManager = KPSceneHelper.Director.ZombieManager_Get();
        bossWave = zombieManager.waveManager.bossWave;
        // The wave is noted only in the Normal state, so a boss wave entered by a retry leaves the
        // stored number as it was.
        if (bossWave && Stage.bossState == BossState.Normal)
            Stage.bossFleeWave = Stage.currentWave;

        UpdateStageInfo(Stage.currentTier);
        // This also cuts short a slide that is still running and brings the digits back.
        StageInfoAnimation_Initialize();
        InitializeWaveInfo();
        totalHealth = zombieManager.TotalHealth();
        SetHealth(totalHealth);
        uiBarTime.SceneObject.SetActive(bossWave);
        remainingTime = TotalTime();
        ShowTime();
    }

    /// <summary>Chooses between the wave counter, the flee button and the retry button.</summary>
    public void InitializeWaveInfo()
    {
        // Outside a boss wave, any state but Normal counts as having fled, and the retry button
        // takes the counter's place. If the guide hides that button, none of the three shows.
        var hasFled = !bossWave && Stage.bossState != BossState.Normal;
        var guideHidesRetry = TutorialExtensionGuideEtcUnit_EventBoard.Instance.Exists(
            TutorialExtensionGuideEtcUnit_EventBoard.Event.HideRetryButton
        );
        uiFleeButtonObject.SetActive(bossWave);
        uiRetryButtonObject.SetActive(hasFled && !guideHidesRetry);
        uiWaveInfoObject.SetActive(!bossWave && !hasFled);

        // The implant shortens the tier: 10 waves less 2 make the third wave read 3/8.
        var waveCount =
            ZombieDataTableStage.Instance.GetTierInfo(Stage.currentTier).maxWaveIdentifier
            - (int)Implants.Value(GNBDataTableImplant.Category.Wave_DecreaseNormalWaveInTier);
        uiWaveCounter.data = $"{Stage.currentWave}/{waveCount}";
    }

    /// <summary>
    /// The change is added to the sum, so a loss of health has to arrive as a negative number.
    /// </summary>
    public void ZombieControllerEventHandler(ZombieController sender, ZombieController.Event zombieEvent, double change)
    {
        if (zombieEvent != ZombieController.Event.HealthChanged)
            return;
        // Plainly the sum keeps what rounding leaves: a beaten wave shows health, a boss killed at the bell has fled.
        SetHealth(currentHealth + change < 1 || IsWaveBeaten() ? 0 : currentHealth + change);
    }

    /// <summary>
    /// CountDown calls this as well, so running out of time passes the same check by the guide as a
    /// click does.
    /// </summary>
    public void FleeButtonClicked() => LeaveWave(TutorialSubStepUserAction.Type.Etc, BossState.Flee);

    public void RetryButtonClicked() =>
        LeaveWave(TutorialSubStepUserAction.Type.Battle_Select_RetryButton, BossState.RetryBossStage);

    protected override void OnUpdate()
    {
        if (bossWave)
        {
            // Once the boss wave is cleared its timer stands still, so a won fight cannot run out
            // of time. The return skips the carousel too.
            if (zombieManager.Cleared())
                return;
            CountDown();
        }
        StageInfoAnimation_Update();
    }

    static void LeaveWave(TutorialSubStepUserAction.Type action, BossState state)
    {
        // An action that the guide refuses changes neither the state nor the wave.
        if (!TutorialExtensionGuideEtc.Instance.UserActionValid(action))
            return;
        // The state is set first, because Initialize reads it for the next wave when it chooses
        // the buttons.
        Stage.bossState = state;
        KPSceneHelper.Director.PrepareNextWave(cleanCurrentMemory: true);
    }

    /// <summary>The running sum cannot tell: rounding leaves some of a large wave's health in it.</summary>
    bool IsWaveBeaten()
    {
        foreach (var zombie in zombieManager.totalZombieControllerList)
        {
            if (zombie.health > 0)
                return false;
        }
        // With nobody left alive, more zombies may still be due, so the wave counts as beaten only
        // after the last one has been created. An empty list comes down to the same test.
        return zombieManager.waveManager.AllZombiesCreated();
    }

    void SetHealth(double health)
    {
        currentHealth = health;
        // Testing the health first avoids 0 / 0, which would put NaN into the bar when the total
        // is zero.
        uiBarHealth.Value = health > 0 ? (float)(health / totalHealth) : 0;
        uiTextRemainingHealth.Content = $"HP {ExpMarkDataTable.Instance.ValueToStringWithExponent(health)}";
    }

    void CountDown()
    {
        remainingTime -= CvBehaviourObjectManager.deltaTime;
        if (remainingTime <= 0)
        {
            // Held at zero so that neither the bar nor the text goes negative.
            remainingTime = 0;
            // Zero health means that the boss fell in time, and the fight is then not treated as a
            // flight.
            if (currentHealth > 0)
            {
                KPSceneHelper.Director.HeroManager_Get().OnNextWave();
                FleeButtonClicked();
            }
        }
        ShowTime();
    }

    void ShowTime()
    {
        uiBarTime.Value = remainingTime / TotalTime();
        // Formatted on the stack and set only when it reads otherwise: the timer allocates only as its text changes.
        Span<char> shown = stackalloc char[48];
        // One decimal, with a point in every culture: 12.34 reads 12.3.
        remainingTime.TryFormat(shown, out var length, "0.0", CultureInfo.InvariantCulture);
        if (!shown[..length].SequenceEqual(uiTextRemainingTime.Content))
            uiTextRemainingTime.Content = new string(shown[..length]);
    }
}
