namespace VornZededoz.Screens;

/// <summary>Which screens the player has reached. One awakening opens them all for good.</summary>
public static class Unlocks
{
    public static bool HasAwakened => StatisticsDataManager.Instance.implantStatistics.totalAwakenCount > 0;

    public static bool Laboratory => Save.gnb_lab.gnb_lab_opened || HasAwakened;

    public static bool Mine => Save.gnb_factory.Is_GNB_Factory_Open || HasAwakened;

    public static bool Implants =>
        Save.stage.currentTier >= GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen() || HasAwakened;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    /// <summary>Opens the laboratory in the save once the present tier allows.</summary>
    public static void OpenLaboratory() => Save.gnb_lab.GNB_Lab_Opened(Save.stage.currentTier);

    /// <summary>Opens the mine in the save once the present tier allows.</summary>
    public static void OpenMine() => Save.gnb_factory.GNB_Factory_Opened(Save.stage.currentTier);
}
