/*
 * Keeps two clock values and a nested record of granted rewards. Each layout extends the previous
 * one at its end, so a read runs one step for every version up to the stored one, and later fields
 * keep what Initialize gave them.
 */
namespace VornZededoz.State;

/// <summary>The reward drones' clocks, and the rewards already granted for an advertisement.</summary>
public sealed class GameSaveDataDrone() : SaveRecord(latestVersion: 3)
{
    /// <summary>In ticks of the local clock.</summary>
    public long lastAppearenceCheckTime { get; set; }
    public double playTimeWithoutAd { get; set; }
    public GameSaveDataDroneInitialAdReward initialAdReward { get; set; } = new();

    public override void Initialize()
    {
        InitializeExceptInitialAdReward();
        initialAdReward = new();
    }

    /// <summary>
    /// Restarts both clocks but leaves the granted rewards listed, so Exists still finds them after
    /// such a reset.
    /// </summary>
    public void InitializeExceptInitialAdReward()
    {
        lastAppearenceCheckTime = Time.LocalNow.Ticks;
        playTimeWithoutAd = 0;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(lastAppearenceCheckTime);
        stream.Write(playTimeWithoutAd);
        initialAdReward.WriteTo(stream);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        ReadFrom_Ver1(stream);
        // A version 2 record ends after playTimeWithoutAd, so initialAdReward stays empty.
        if (storedVersion >= 2)
            ReadFrom_Ver2(stream);
        if (storedVersion >= 3)
            ReadFrom_Ver3(stream);
        return true;
    }

    void ReadFrom_Ver1(CvMemoryStream stream) => lastAppearenceCheckTime = stream.ReadInt64();

    void ReadFrom_Ver2(CvMemoryStream stream) => playTimeWithoutAd = stream.ReadDouble();

    void ReadFrom_Ver3(CvMemoryStream stream) => initialAdReward.ReadFrom(stream);
}
