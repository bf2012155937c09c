namespace VornZededoz.State;

/// <summary>The implants and the biochips that buy them. An awakening leaves both.</summary>
public sealed class GameSaveDataGNBImplant() : SaveRecord(latestVersion: 1, oldestVersion: 0)
{
    const int CategoryCount = 22;

    public bool openedInGNB { get; set; }

    // Both indexed by implant category.
    public bool[] openList { get; private set; } = [];
    public int[] levelList { get; private set; } = [];

    public int bioChip { get; set; }

    /// <summary>The opened categories, in the order of purchase.</summary>
    public List<int> openImplant { get; private set; } = [];
    public int openCount => openImplant.Count;

    public static int GNB_Awaken_MinimumTierIdentifierToOpen() =>
        (int)SystemDataTable.Value(SystemDataTableRecord.Type.ContentsOpenAwaken);

    public override void Initialize()
    {
        openedInGNB = false;
        openList = new bool[CategoryCount];
        levelList = new int[CategoryCount];
        bioChip = 0;
        openImplant = [];
    }

    /// <summary>Unlocks the implant menu once the tier allows it, and tells whether it is unlocked.</summary>
    public bool GNB_Implant_Opened(int currentTier) =>
        openedInGNB |= currentTier >= GNB_Awaken_MinimumTierIdentifierToOpen();

    /// <summary>Stops at the most that the balance can hold.</summary>
    // The plain rule adds any amount, so biochips paid onto a near-full balance wrap it round to below zero.
    public void AddBioChips(int amount) => bioChip = int.CreateSaturating((long)bioChip + amount);

    /// <summary>The implant's effect at its level; 0 while it is not opened.</summary>
    public double Value(GNBDataTableImplant.Category category) =>
        openList[(int)category] ? Row((int)category).value : 0;

    public double AttackMultiplier()
    {
        var multiplier = 1.0;
        for (var category = 0; category < CategoryCount; category++)
        {
            if (openList[category])
                multiplier *= 1 + Row(category).attack;
        }
        return multiplier;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(openedInGNB);
        stream.Write(openList);
        stream.Write(levelList);
        stream.Write(bioChip);
        stream.Write(openImplant);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        openedInGNB = stream.ReadBool();
        openList = stream.ReadBoolArray();
        levelList = stream.ReadIntArray();
        if (storedVersion >= 1)
        {
            bioChip = stream.ReadInt();
            openImplant = stream.ReadIntList();
        }
        return true;
    }

    GNBDataTableImplantRecord Row(int category) =>
        GNBDataTableImplant.Instance.Get((GNBDataTableImplant.Category)category, levelList[category]);
}
