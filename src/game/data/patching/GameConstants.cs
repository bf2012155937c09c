namespace VornZededoz.Data;

/// <summary>The build's numbers, and the addresses and outside identifiers that come from the settings.</summary>
public static class GameConstants
{
    public const string StoreName = "Google";
    public const string BundleVersion = "1.0.6";
    public const int EmbededPatchFolderNumber = 1;
    public const int EmbededPatchTableNumber = 0;

    /// <summary>The patch level of the packaged design files.</summary>
    public const int EmbededPatchNumber = 18;

    public const Market GamePlatform = Market.Google;
    public const float MaxResponseWaitingTime = 3;
    public const int MaxReceiveGift = 10;
    public const int MaxSendableFriendsCount = 50;

    /// <summary>Marks in the log where a run's loading begins.</summary>
    public const string LOG_MSG = "############## WQ: RELEASE MODE ################";

    public static bool isDebugMode => false;

    public static bool isCheatMode => false;

    public static string EmbededPatchID => $"{EmbededPatchFolderNumber}.{EmbededPatchTableNumber}.";

    public static string EmbededPatchVersion => $"{EmbededPatchID}{EmbededPatchNumber}";

    public static string PatchServerURL => World.Current.Settings["patchServer"];

    /// <summary>The game's page in the store, whole.</summary>
    public static string AppLink => World.Current.Settings["storePage"];

    /// <summary>The store's address of an application's page, which the package identifier completes.</summary>
    public static string StoreAppPage => World.Current.Settings["storeAppPage"];

    public static string PackageIdentifier => World.Current.Settings["packageIdentifier"];

    public static string SocialPage => World.Current.Settings["socialPage"];

    public static string OfflineRewardScene => World.Current.Settings["offlineRewardPlacement"];

    public static string DroneADRewardScene => World.Current.Settings["droneRewardPlacement"];

    public static string EnzymeBuffScene => World.Current.Settings["enzymeBuffPlacement"];

    public static string Every3waveintoad => World.Current.Settings["interstitialPlacement"];

    public static string AllHeroesAchievement => World.Current.Settings["achievementAllHeroes"];

    public static string FirstAwakeningAchievement => World.Current.Settings["achievementFirstAwakening"];

    public static string TenthAwakeningAchievement => World.Current.Settings["achievementTenthAwakening"];
}
