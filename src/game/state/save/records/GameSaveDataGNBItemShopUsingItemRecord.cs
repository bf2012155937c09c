namespace VornZededoz.State;

/// <summary>One shop item in use. Times are in seconds.</summary>
public sealed class GameSaveDataGNBItemShopUsingItemRecord() : SaveRecord(latestVersion: 2)
{
    /// <summary>The effect's kind, a <see cref="HeroSkill.Type"/>.</summary>
    public int identifier { get; set; }
    public bool infinity { get; set; }
    public double value { get; set; }
    public double remainingTime { get; set; }

    /// <summary>The time granted at first use; extending the item leaves it.</summary>
    public double totalPlayTime { get; set; }

    /// <summary>Whether the item lasts through an awakening.</summary>
    public bool awakenDuration { get; set; }

    public override void Initialize()
    {
        identifier = 0;
        infinity = awakenDuration = false;
        value = remainingTime = totalPlayTime = 0;
    }

    public void ApplyTimeDifference(double seconds)
    {
        if (!infinity)
            remainingTime -= seconds;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(identifier);
        stream.Write(infinity);
        stream.Write(value);
        stream.Write(remainingTime);
        stream.Write(totalPlayTime);
        stream.Write(awakenDuration);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        identifier = stream.ReadInt();
        infinity = stream.ReadBool();
        value = stream.ReadDouble();
        remainingTime = stream.ReadDouble();
        totalPlayTime = stream.ReadDouble();
        if (storedVersion >= 2)
            awakenDuration = stream.ReadBool();
        return true;
    }
}
