/*
 * Decides in each valid update whether to launch the free drone, and with what present and amount.
 * CreateRewardDrone waits for the interval and for the last free drone to be gone, rolls for an
 * appearance, then picks a present and looks up its amount. The timers it reads are advanced in
 * OnUpdate and put back by the reset methods here.
 */
using static VornZededoz.Heroes.DroneController;
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Heroes;

// When the free drone comes, and what it carries.
public sealed partial class DroneManager
{
    /// <summary>After so many draws the table is taken to have nothing that can be offered.</summary>
    const int MaxDraws = 100;

    // In seconds.
    public float droneAppearWaitingTime { get; private set; }
    public float droneAdNotAppearTime { get; private set; }

    static bool CanShowVideo => World.Current.Services.Ads.CanShowVideo(GameConstants.DroneADRewardScene);

    /// <summary>
    /// A drone calls this when it gives up wandering or when its box has opened, and the latter
    /// holds for bought and given drones too.
    /// </summary>
    public void ResetDroneAppearTime() => droneAppearWaitingTime = 0;

    public void ResetAdDroneNotAppearTime(bool bInitDroneAppearTime)
    {
        droneAdNotAppearTime = 0;
        if (bInitDroneAppearTime)
            ResetDroneAppearTime();
    }

    public bool DroneWithADAppear() => CvRandomHelper.RollDice(100) < 50;

    /// <summary>
    /// The table value is multiplied by 60 to compare with seconds, so 5 means 300 seconds.
    /// </summary>
    public bool DroneWithAdvertisementNotAppearedForLimitedTime() =>
        SystemDataTable.Value(Constant.PlayDroneAdInterval) * 60 <= droneAdNotAppearTime;

    /// <summary>Once the interval is over it rolls in every frame. The drone itself starts the next interval.</summary>
    public void CreateRewardDrone()
    {
        var interval = SystemDataTable.Value(Constant.PlayDroneAppearenceIntervalTime);
        // A free drone on its way out still counts until it is removed, so two are never launched
        // by this method at once.
        if (droneAppearWaitingTime < interval || DroneCount(Source.Play) > 0)
            return;
        var prefersVideo = DroneWithADAppear();
        // A roll in favour of a video skips this test. Otherwise, with a percentage of 25, a roll
        // of 25 launches and 26 waits for the next frame.
        if (!prefersVideo && AppearancePercentage() < CvRandomHelper.RollDice(100))
            return;
        var present = ChoosePresent(prefersVideo);
        var (amount, exponent) = AmountOf(present);
        RequestPlayDrone(present, amount, exponent);
    }

    static double AppearancePercentage() =>
        KPSceneHelper.Director.droneProbability
        + GameSaveDataManager.Instance.gnb_implant.Value(GNBDataTableImplant.Category.NPC_AppearanceProbability) * 100;

    static Present ChoosePresent(bool prefersVideo)
    {
        var hasVideo = CanShowVideo;
        if (prefersVideo && hasVideo && DroneDataTable.Instance.GetRandomWithOnlyAvailableAd() is { } offer)
            return (Present)offer.present;
        // Also reached when a video was preferred but none can be shown or offered, so the drone
        // still comes. Draws outside PresentList are thrown away, as are video presents without a
        // video.
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (
                DroneDataTable.Instance.GetRandom() is { present: var drawn }
                && PresentList.Contains(drawn)
                && (hasVideo || !PresentListWithAd.Contains(drawn))
            )
                return (Present)drawn;
        }
        return Present.Enzyme;
    }

    /// <summary>A buff carries enzyme too, in case its hero's skill is running when it arrives.</summary>
    static PresentAmount AmountOf(Present present) =>
        present switch
        {
            Present.Gold => Gold(Constant.PlayDroneRewardGoldMultiplier),
            Present.GoldWithAd => Gold(Constant.PlayDroneRewardGoldWithAdMultiplier),
            Present.EnzymeWithAd => Enzyme(Constant.PlayDroneRewardEnzymeWithAdMultiplier),
            Present.CrystalWidthAd => new((float)SystemDataTable.Value(Constant.PlayDroneRewardCrystalWithAdAmount), 0),
            _ => Enzyme(Constant.PlayDroneRewardEnzymeMultiplier),
        };

    static PresentAmount Gold(Constant multiplier) => PresentAmount.MineTaps(SystemDataTable.Value(multiplier));

    static PresentAmount Enzyme(Constant multiplier) =>
        PresentAmount.ZombieRewards((float)SystemDataTable.Value(multiplier));
}
