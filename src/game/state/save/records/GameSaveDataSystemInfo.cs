/*
 * Gathers the clocks, daily flags and identifiers that are saved together, along with a few values
 * of the current run that are not. The stored fields are ordered by the version that brought them
 * in, and ReadFields walks them in that order. A new field must therefore be written last and read
 * behind a higher version check. A field that the stored record is too old to hold keeps its value
 * from before the read.
 */
namespace VornZededoz.State;

/// <summary>The game's bookkeeping: its clocks, the daily flags and the user identifier.</summary>
public sealed class GameSaveDataSystemInfo() : SaveRecord(latestVersion: 8)
{
    bool reservedFlag;

    /// <summary>When play last stopped, in UTC. Offline earnings count from here.</summary>
    public DateTime lastPlayTime { get; set; }

    /// <summary>The network time at which the daily flags were last raised, in local time.</summary>
    public DateTime lastNetTime { get; set; }

    /// <summary>When this save was created, in UTC.</summary>
    public DateTime firstSaveTime { get; set; }

    public bool hasLoginReward { get; set; }
    public bool hasDailyChallenge { get; set; }
    public bool hasDailyDiamond { get; set; }
    public int leftDiamondDays { get; set; }
    public int totalCost { get; set; }
    public bool bSynchronizeData { get; set; }
    public string cloudUserID { get; set; } = "";

    // Reserved: stored, but no feature uses them.
    public double firstSaveTime_Old { get; set; }
    public bool bOldVersion { get; set; }

    // Of this run only, and not stored.
    public bool isRunOnline { get; set; }
    public DateTime onlineRunTime { get; set; }
    public double totalOnlinePlayThisTime { get; set; }

    public override void Initialize()
    {
        firstSaveTime = lastPlayTime = Time.UtcNow;
        // The same moment as seconds since midnight UTC, without the date: 01:00:30 gives 3630.
        firstSaveTime_Old = firstSaveTime.TimeOfDay.TotalSeconds;
        // No daily flag has been raised yet, so the clock starts at the Unix epoch, turned to
        // local time as this field is kept.
        lastNetTime = Time.ToLocal(DateTime.UnixEpoch);
        hasLoginReward = hasDailyChallenge = hasDailyDiamond = reservedFlag = false;
        leftDiamondDays = totalCost = 0;
        bOldVersion = bSynchronizeData = isRunOnline = false;
        totalOnlinePlayThisTime = 0;
        cloudUserID = "";
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.WriteTime(lastPlayTime);
        stream.Write(firstSaveTime_Old);
        stream.Write(bOldVersion);
        stream.WriteTime(firstSaveTime);
        stream.Write(bSynchronizeData);

        // The bare zeros are reserved fields.
        stream.Write(0);
        stream.Write(0);
        stream.Write(false);
        stream.Write(cloudUserID);
        // Sits between cloudUserID and lastNetTime from version 7 on, and must stay an int to
        // match the ReadInt that drops it.
        stream.Write(0);

        stream.WriteTime(lastNetTime);
        stream.Write(leftDiamondDays);
        stream.Write(totalCost);
        stream.Write(hasDailyChallenge);
        stream.Write(hasLoginReward);
        stream.Write(hasDailyDiamond);
        stream.Write(reservedFlag);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        lastPlayTime = stream.ReadTime();
        if (storedVersion >= 2)
        {
            firstSaveTime_Old = stream.ReadDouble();
            bOldVersion = stream.ReadBool();
        }
        if (storedVersion >= 3)
            firstSaveTime = stream.ReadTime();
        if (storedVersion >= 4)
            bSynchronizeData = stream.ReadBool();
        if (storedVersion >= 5)
        {
            // Two ints and a bool are read and dropped to move the stream on to cloudUserID;
            // without this, the fields after them would be read from the wrong place.
            stream.ReadInt();
            stream.ReadInt();
            stream.ReadBool();
        }
        if (storedVersion >= 6)
            cloudUserID = stream.ReadString();
        if (storedVersion >= 7)
            stream.ReadInt();
        if (storedVersion >= 8)
        {
            lastNetTime = stream.ReadTime();
            leftDiamondDays = stream.ReadInt();
            totalCost = stream.ReadInt();
            hasDailyChallenge = stream.ReadBool();
            hasLoginReward = stream.ReadBool();
            hasDailyDiamond = stream.ReadBool();
            reservedFlag = stream.ReadBool();
        }
        return true;
    }
}
