namespace VornZededoz.Heroes;

public partial class DroneController
{
    /// <summary>Who launched a drone. <see cref="Play"/> is the free one that comes by itself.</summary>
    public enum Source
    {
        Play,
        Item,
        SNS,
        LikeReward,
        DeeplinkGift,
        Challenge,
    }

    /// <summary>What the box holds, in the order of the reward table's rows.</summary>
    public enum Present
    {
        Enzyme,
        Gold,
        IncreaseHeroAttackDamageMultiplier,
        IncreaseHeroCriticalChance,
        IncreaseHeroPenetrationChance,
        GenerateEnzymesWhenTapping,
        EnzymeWithAd,
        GoldWithAd,
        CrystalWidthAd,
        Crystal,
        Max,
    }

    /// <summary>No drone enters <see cref="Appear_Linear"/> or the two circular states.</summary>
    public enum State
    {
        None,
        WaitingForAppearance,
        Appear_Linear,
        Appear_Circular,
        AppearWithBezierCurve,
        AppearWithLinearMove,
        Move_Circular,
        StandBy,
        DropBox,
        OpenBox,
        OutOfScreen,
        Finished,
    }

    /// <summary>The presents that the free drone may carry.</summary>
    public static IReadOnlyList<int> PresentList { get; } = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>Those that are paid only after a video.</summary>
    public static IReadOnlyList<int> PresentListWithAd { get; } = [6, 7, 8];
}
