/*
 * Stores the research levels and an unlock flag. The flag is raised by the query itself:
 * GNB_Lab_Opened compares the tier with a minimum from the system data table and keeps the result,
 * which is then saved with the levels.
 */
namespace VornZededoz.State;

/// <summary>The laboratory's research levels.</summary>
public sealed class GameSaveDataGNBLab() : SaveRecord(latestVersion: 1)
{
    public const int LineCount = 5;

    /// <summary>
    /// GNB_Lab_Opened only ORs into this flag, so a player who later drops below the minimum tier
    /// keeps the laboratory.
    /// </summary>
    public bool gnb_lab_opened { get; set; }
    public int[] GNB_Lab_UpgradeLevel { get; private set; } = [];

    public static int GNB_Lab_MinimumTierIdentifierToOpen() =>
        (int)SystemDataTable.Value(SystemDataTableRecord.Type.ContentsOpenLab);

    public override void Initialize()
    {
        gnb_lab_opened = false;
        GNB_Lab_UpgradeLevel = new int[LineCount];
    }

    /// <summary>Unlocks the laboratory once the tier allows it, and tells whether it is unlocked.</summary>
    public bool GNB_Lab_Opened(int currentTier) =>
        gnb_lab_opened |= currentTier >= GNB_Lab_MinimumTierIdentifierToOpen();

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(gnb_lab_opened);
        stream.Write(GNB_Lab_UpgradeLevel);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        gnb_lab_opened = stream.ReadBool();
        GNB_Lab_UpgradeLevel = stream.ReadIntArray();
        return true;
    }
}
