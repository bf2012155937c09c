/*
 * Runs the spawning clock of a wave. Prepare must come first: it builds the queue, has the allowed
 * looks drawn and sets the first, longer wait. OnUpdate then adds up time and, once the interval
 * has passed, draws the next interval and hands the head of the queue to the Delegator listeners.
 * The limiter is kept from wave to wave within a tier, so that it remembers the looks already
 * used.
 */
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Battle;

/// <summary>Builds each wave's queue of zombies and hands them out one by one, at random intervals.</summary>
public sealed class ZombieWaveManagerController : CvBehaviourObject
{
    const float IntervalsBeforeFirstZombie = 20;

    readonly List<ZombieWaveSummaryController> summaryControllerList = [];
    float runningTime;
    float nextGenerationTime;
    ZombieGenerationMaxTypeLimiter? generationMaxTypeLimiter;

    public delegate void EventHandler(ZombieWaveManagerController sender, Event waveEvent, ZombieAttribute attribute);

    public event EventHandler? Delegator;

    public enum Event
    {
        NotifyZombieWaveSummaryList,
        TimeToCreateZombieWithZombieDataScriptData,
    }

    public ZombieManager zombieManager { get; set; } = null!;
    public ZombieWaveManagerScriptData scriptData { get; private set; } = null!;

    /// <summary>Whether the wave has a middle boss or a boss.</summary>
    public bool bossWave { get; private set; }

    /// <summary>The stage's reward for one zombie, which drones, skills and offline earnings take as their unit.</summary>
    public float minimumRewardEnzymeValue { get; private set; }
    public int minimumRewardExponent { get; private set; }
    public bool stopUpdate { get; set; }

    /// <summary>The queue; null before the first wave.</summary>
    public ZombieWaveZombieGenerationInfo? generationInfo { get; private set; }

    bool HasQueuedZombies => generationInfo is { zombieAttributeList.Count: > 0 };

    public static double TotalRewardEnzyme(int tierIdentifier, int waveIdentifier) =>
        ZombieDataTableStage.Instance.TotalEnzymeReward(tierIdentifier, waveIdentifier);

    /// <summary>Builds the saved tier's saved wave.</summary>
    public void Prepare()
    {
        var stage = GameSaveDataManager.Instance.stage;
        generationInfo = new(stage.currentTier, stage.currentWave);
        // A missing limiter compares as unequal too, so the first wave also gets one; a new tier
        // starts with all its looks unseen.
        if (generationMaxTypeLimiter?.stageIdentifier != stage.currentTier)
            generationMaxTypeLimiter = NewLimiter(stage.currentTier, generationInfo);
        // Must precede the first spawn, which picks at random from the candidates drawn here.
        generationMaxTypeLimiter.UpdateCurrentWaveCandidatesList();

        (minimumRewardEnzymeValue, minimumRewardExponent) = ExpMarkDataTable.ExtractComponent(
            generationInfo.stageRecord.MinimumZombieReward(generationInfo.waveType)
        );
        bossWave = generationInfo.waveType != ZombieDataTableStageRecordWaveInfo.WaveType.Normal;
        UpdateNextGenerationTime();
        // A drawn interval of 0.5 seconds becomes a wait of 10 before the first zombie; later
        // intervals aren't stretched.
        nextGenerationTime *= IntervalsBeforeFirstZombie;

        var director = KPSceneHelper.Director;
        director.GetZombieHealthBarController().Initialize();
        if (bossWave)
            director.RequestBossWarningAnimation();
    }

    /// <summary>
    /// False before the first wave, when there is no queue yet, and true once
    /// ReleaseAllReadyStateZombies has emptied it.
    /// </summary>
    public bool AllZombiesCreated() => generationInfo is { zombieAttributeList.Count: 0 };

    /// <summary>
    /// Needs a prepared wave; the sum doesn't fall as zombies leave the queue.
    /// </summary>
    public double TotalHealth() => generationInfo!.totalHealth;

    /// <summary>The summary panel of a look, if it has one.</summary>
    public ZombieWaveSummaryController? WaveController(int graphic) =>
        summaryControllerList.Find(summary => summary.zombieGraphicIdentifier == graphic);

    /// <summary>Drops the zombies that have not spawned yet.</summary>
    public void ReleaseAllReadyStateZombies() => generationInfo!.zombieAttributeList.Clear();

    public void UpdateNextGenerationTime()
    {
        if (generationInfo is not { zombieAttributeList.Count: > 0 } wave)
            return;
        runningTime = 0;
        nextGenerationTime = Chance.Range(wave.generationTimeIntervalMin, wave.generationTimeIntervalMax);
    }

    /// <summary>Gives the queue's head one of the looks that this wave allows, and hands it to the listeners.</summary>
    public void NotifyTimeToCreateZombieWithZombieDataScriptData()
    {
        // Without a listener the head stays queued, so no zombie is lost.
        if (Delegator is null || generationInfo is not { zombieAttributeList: [var head, ..] } wave)
            return;
        var look = generationMaxTypeLimiter!.GetZombieIdentifierCandidatesList(head.zombieType)!.GetRandomItem();
        ZombieWaveZombieGenerationInfo.SetZombieGraphicIdentifier(head, look);
        generationMaxTypeLimiter.ZombieIdentifierUsed(head.zombieType, look);
        Delegator(this, Event.TimeToCreateZombieWithZombieDataScriptData, head);
        // Comes after the listeners, so AllZombiesCreated is still false while they handle the
        // last zombie. Removing the object itself, from the wave held since the start, takes out
        // no other zombie even if a listener clears the queue or prepares another wave.
        wave.zombieAttributeList.Remove(head);
    }

    protected override void OnAwake() => scriptData = SceneObject.GetInChildren<ZombieWaveManagerScriptData>()!;

    protected override void OnUpdate()
    {
        // The clock stands still in these cases, and the rest of the wait carries on afterwards.
        if (stopUpdate || !HasQueuedZombies || TutorialExtensionGuideBattle.Instance.Valid())
            return;
        runningTime += CvBehaviourObjectManager.deltaTime;
        if (runningTime < nextGenerationTime)
            return;
        // Draws the interval while the queue still holds the head, since an empty queue would
        // leave the old values. Only one zombie leaves per update, and time beyond the interval is
        // dropped.
        UpdateNextGenerationTime();
        NotifyTimeToCreateZombieWithZombieDataScriptData();
    }

    static ZombieGenerationMaxTypeLimiter NewLimiter(int tier, ZombieWaveZombieGenerationInfo wave)
    {
        var looksInWave = SystemDataTable.Value(SystemDataTableRecord.Type.ZombieMaxTypeCountInWave);
        var limiter = new ZombieGenerationMaxTypeLimiter(tier, (int)looksInWave);
        // Max is the bound and not a type, so a type added before it is registered without a
        // change here.
        for (var type = ZombieType.Normal; type < ZombieType.Max; type++)
            limiter.AddZombieIdentifierList(type, wave.TotalZombieGraphicIdentifierList(type));
        return limiter;
    }
}
