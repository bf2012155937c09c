/*
 * Holds the mine's unlock flag and gold level, with two more values that are only stored.
 * GNB_Factory_Opened compares the caller's tier with a threshold from SystemDataTable and sets the
 * flag once it is reached. Within the class only Initialize or a read can clear it, so a lower
 * tier later on does not lock the mine.
 */
namespace VornZededoz.State;

/// <summary>The gold mine.</summary>
public sealed class GameSaveDataGNBFactory() : SaveRecord(latestVersion: 2)
{
    public bool gnb_factory_opened { get; set; }
    public int gnb_factory_goldLevel { get; set; }

    // Reserved: stored, but no feature uses them.
    public double gnb_factory_goldMined { get; set; }
    public int gnb_factory_ammoLevel { get; set; }

    public bool Is_GNB_Factory_Open => gnb_factory_opened;

    public static int GNB_Factory_MinimumTierIdentifierToOpen() =>
        (int)SystemDataTable.Value(SystemDataTableRecord.Type.ContentsOpenMine);

    public override void Initialize()
    {
        gnb_factory_opened = false;
        gnb_factory_goldLevel = 1;
        gnb_factory_goldMined = 0;
        gnb_factory_ammoLevel = 0;
    }

    /// <summary>Unlocks the mine once the tier allows it, and tells whether it is unlocked.</summary>
    public bool GNB_Factory_Opened(int currentTier)
    {
        // Testing the flag first reports the mine level only on the change to open. With a
        // threshold of 20, tier 19 returns false, tier 20 opens the mine, and a later call with
        // tier 1 still returns true.
        if (!gnb_factory_opened && currentTier >= GNB_Factory_MinimumTierIdentifierToOpen())
        {
            gnb_factory_opened = true;
            StatisticsDataManager.Instance.analyticsData.SetMineLevel(1);
        }
        return gnb_factory_opened;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(gnb_factory_opened);
        stream.Write(gnb_factory_goldLevel);
        stream.Write(gnb_factory_goldMined);
        stream.Write(gnb_factory_ammoLevel);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        gnb_factory_opened = stream.ReadBool();
        gnb_factory_goldLevel = stream.ReadInt();
        gnb_factory_goldMined = stream.ReadDouble();
        gnb_factory_ammoLevel = stream.ReadInt();

        // Version 1 counted levels from 0.
        if (storedVersion == 1 && gnb_factory_goldLevel == 0)
            gnb_factory_goldLevel = 1;
        return true;
    }
}
