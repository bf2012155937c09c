/*
 * Owns the drones in the air and drives them from one update. The request methods take a drone
 * from a pool and pass it to Launch, which lists it, readies it and starts its flight. OnUpdate
 * then steps the listed drones, and those that reach Finished go back to their pools.
 * DeliverAtOnce cuts flights short to credit what is still owed. WakeUp must fill the pools before
 * the first request.
 */
using static VornZededoz.Heroes.DroneController;
using CoinType = VornZededoz.Battle.DynamicCoinController.CoinType;

namespace VornZededoz.Heroes;

/// <summary>Launches the reward drones, steps them, and takes them back into their pools.</summary>
public sealed partial class DroneManager : CvSingletonBehaviourObject<DroneManager>
{
    public const string DroneTemplate = "DroneHalloween";
    public const string PictureDroneTemplate = "PictureDrone";
    public const string HumSound = "item_drone(-8d).wav";

    const string DronePool = "Drone";
    const string DustPool = "Drone Dust";
    const int ChallengeDroneCount = 50;

    // In seconds.
    const float ChallengeTime = 20;
    const float LaunchInterval = 0.1f;
    const float PictureDroneDelay = 0.5f;

    /// <summary>
    /// A drone is listed from Launch until RemoveDrones. The hum, the schedule of the free drone
    /// and the steps of flight all go by this list.
    /// </summary>
    public List<DroneController> droneControllerList { get; } = [];

    public bool IsChallenging { get; private set; }
    /// <summary>
    /// It can end a little below zero, because a whole frame is taken off before the test.
    /// </summary>
    public float ChallengeLeftTime { get; private set; }

    /// <summary>The drones tapped in the present challenge.</summary>
    public int challengeCounter { get; set; }

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    /// <summary>Fills the pools, once for the whole run.</summary>
    public void WakeUp()
    {
        // The three pools are filled together, so this one answers for all of them.
        if (Pools.Exists(DustPool))
            return;
        InitializeTemplateMemoryPool(BackgroundMemoryPoolManager.DustTemplate, DustPool, clones: 15);
        InitializeTemplateMemoryPool(DroneTemplate, DronePool, clones: 15);
        InitializeTemplateMemoryPool(PictureDroneTemplate, PictureDroneTemplate, clones: 5);
    }

    /// <summary>The free drone, which wanders about until it is tapped or gives up.</summary>
    public void RequestPlayDrone(Present present, float amount, int amountExponent)
    {
        var lifeTime = (float)SystemDataTable.Value(SystemDataTableRecord.Type.PlayDroneLifeTime);
        Launch(Take(DronePool), Source.Play, lifeTime, present, new(amount, amountExponent));
    }

    public void RequestItemDrones(Present present, float amount, int amountExponent, int droneCount) =>
        RequestStraightDropBoxDrone(Source.Item, present, amount, amountExponent, droneCount);

    public void RequestLikeRewardDrones(Present present, float amount, int amountExponent) =>
        RequestStraightDropBoxDrone(Source.LikeReward, present, amount, amountExponent, 1);

    public void RequestDeeplinkGiftDrones(Present present, float amount, int amountExponent) =>
        RequestStraightDropBoxDrone(Source.DeeplinkGift, present, amount, amountExponent, 1);

    /// <summary>Drones that share the amount, and come one after another.</summary>
    public void RequestStraightDropBoxDrone(
        Source source,
        Present present,
        float amount,
        int amountExponent,
        int droneCount
    )
    {
        var share = new PresentAmount(amount, amountExponent).SharedAmong(droneCount);
        // The delays run 0, 0.1, 0.2 seconds and so on. Challenge drones wander from the start and
        // ignore them, so they set off together.
        for (var i = 0; i < droneCount; i++)
            Launch(Take(DronePool), source, i * LaunchInterval, present, share);
    }

    public void RequestGiftDrones(Present present, float amount, int amountExponent, Sprite profilePicture)
    {
        var drone = (PictureDroneController)Take(PictureDroneTemplate);
        // The picture is set before Launch, which already runs OnStart and Appear.
        drone.profilePicture = profilePicture;
        Launch(drone, Source.SNS, PictureDroneDelay, present, new(amount, amountExponent), highestTarget: 0.8f);
    }

    public void BeginChallenge()
    {
        (challengeCounter, IsChallenging, ChallengeLeftTime) = (0, true, ChallengeTime);
        // The counter has to be zero before these can be tapped, since the challenge ends early
        // when it equals the number launched here.
        RequestChallengeDrones(ChallengeDroneCount);
    }

    /// <summary>Each carries 10 enzyme.</summary>
    public void RequestChallengeDrones(int count) =>
        RequestStraightDropBoxDrone(Source.Challenge, Present.Enzyme, count, 1, count);

    /// <summary>
    /// The drones stay in the air. Left untapped and unpaused, they fly six segments of 3 seconds
    /// and turn to leave after about 18 of the 20 seconds.
    /// </summary>
    public void EndChallenge() => IsChallenging = false;

    public int DroneCount() => droneControllerList.Count;

    /// <summary>
    /// Drones that are leaving are included until they are Finished and removed.
    /// </summary>
    public int DroneCount(Source source)
    {
        var count = 0;
        foreach (var drone in droneControllerList)
            count += drone.source == source ? 1 : 0;
        return count;
    }

    public bool CheckActive() => DroneCount() > 0;

    /// <summary>One hum serves all the drones in the air.</summary>
    public SceneObject DroneRequest(string poolName)
    {
        // This looks at the list before Launch adds the new drone, so just the first one starts
        // the loop. RemoveDrones stops it when the list is empty.
        if (!CheckActive())
            KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Drone, HumSound, bLoop: true);
        return Request(poolName);
    }

    public SceneObject DustRequest() => Request(DustPool);

    public void DustReturn(SceneObject dust)
    {
        // StepDrop hung the dust from the box, so it is detached before it goes back for another
        // drone to use.
        dust.SetParent(null);
        Pools.Return(dust);
    }

    public void DroneReturn(SceneObject drone) => Pools.Return(drone);

    public void UpdateDrone()
    {
        // By index, since a delivery may launch more.
        for (var i = 0; i < droneControllerList.Count; i++)
            droneControllerList[i].OnUpdate();
    }

    /// <summary>
    /// Finished is only a mark set during the steps. Removing a drone inside that loop would shift
    /// the indices and skip the one after it.
    /// </summary>
    public void RemoveDroneFinished() => RemoveDrones(static drone => drone.state == DroneController.State.Finished);

    /// <summary>
    /// This pays out nothing, so DeliverAtOnce must come first for presents that are to be kept.
    /// </summary>
    public void ReleaseAllDrones() => RemoveDrones(static _ => true);

    /// <summary>For when the battle is about to end: what has been bought or given must not be lost in the air.</summary>
    public void DeliverAtOnce() => DeliverAtOnce(static _ => true);

    /// <summary>The same, for the currencies that outlive what comes next.</summary>
    public void DeliverAtOnce(Func<CoinType, bool> kept)
    {
        if (KPSceneHelper.Scene() is not { } director)
            return;
        // The plain rule drops the drones in the air when the battle ends, and what they bring was bought or given.
        var owing = droneControllerList.FindAll(drone => drone.Owes(kept));
        // With nothing owed by drones or by landing pickups, the save is skipped as well.
        if (owing.Count == 0 && !director.coinManager.Owes(kept))
            return;
        owing.ForEach(drone => director.coinManager.Owe(drone.DeliverAtOnce));
        // DeliverAtOnce leaves a drone Finished, so this takes it out of the air and keeps it from
        // being stepped again.
        RemoveDroneFinished();
        director.coinManager.CreditOwed(kept);
        // The save comes last so that it holds the amounts just credited.
        GameSaveDataManager.SaveWithStatistics();
    }

    /// <summary>
    /// OnUpdate has to run during a pause for the timers to advance; UpdateValid decides there
    /// whether the drones move.
    /// </summary>
    protected override void OnAwake() => CallUpdateWhenPaused = true;

    /// <summary>The timers run on behind an open screen; the drones do not.</summary>
    protected override void OnUpdate()
    {
        // During this tutorial the timers, the drones and the challenge clock all stand still.
        if (TutorialExtensionGuideBattle.Instance.Valid())
            return;
        droneAppearWaitingTime += Time.Delta;
        droneAdNotAppearTime += Time.Delta;
        if (UpdateValid())
        {
            CreateRewardDrone();
            UpdateDrone();
            RemoveDroneFinished();
        }
        if (!IsChallenging)
            return;
        ChallengeLeftTime -= Time.Delta;
        // The drones were stepped above, so a last tap in this frame ends the challenge at once. A
        // drone counts one tap at most, because the tap releases its box.
        if (ChallengeLeftTime <= 0 || challengeCounter == ChallengeDroneCount)
            EndChallenge();
    }

    protected override void ApplicationQuitting() => DeliverAtOnce();

    protected override void OnUpdatePause() => droneControllerList.ForEach(drone => drone.OnUpdatePause());

    protected override void OnUpdateResume() => droneControllerList.ForEach(drone => drone.OnUpdateResume());

    static void InitializeTemplateMemoryPool(string template, string poolName, int clones) =>
        Pools.GrowLocked(poolName, Templates.Get(template), clones);

    static SceneObject Request(string poolName) =>
        Pools.Request(poolName) ?? throw new InvalidOperationException($"The pool \"{poolName}\" has not been filled.");

    DroneController Take(string poolName) => DroneRequest(poolName).Require<DroneController>();

    /// <summary>
    /// The waiting time is a life time for the free drone and a delay before a straight flight. The
    /// target matters to straight drones alone, as wanderers draw their own path.
    /// </summary>
    void Launch(
        DroneController drone,
        Source source,
        float waitingTime,
        Present present,
        PresentAmount amount,
        float highestTarget = 0.9f
    )
    {
        var start = ScreenSpots.BeyondATopCorner();
        var target = ScreenSpots.Random(across: (0.2f, 0.8f), up: (0.6f, highestTarget));
        droneControllerList.Add(drone);
        // OnStart clears what the last flight left behind, so it must come before Appear, which
        // sets the new course and state.
        drone.OnStart();
        drone.Appear(source, start, target, waitingTime, present, amount);
    }

    void RemoveDrones(Predicate<DroneController> isDone)
    {
        // Drones are returned first and unlisted after, so ReturnMemory must not change the list,
        // nor the state that isDone tests a second time.
        foreach (var drone in droneControllerList)
        {
            if (isDone(drone))
                drone.ReturnMemory();
        }
        droneControllerList.RemoveAll(isDone);
        if (!CheckActive())
            CvSoundManager.Instance.Stop(HumSound);
    }
}
