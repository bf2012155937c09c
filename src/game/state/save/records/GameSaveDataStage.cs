/*
 * Holds the tier, the wave and the boss progress as plain values that callers set; the try count
 * also has methods of its own. The fields that came with versions 2 and 3 sit at the end of the
 * stored record, so an older one is read as far as it goes and the remaining fields keep the
 * values they had.
 */
namespace VornZededoz.State;

/// <summary>Where the player stands in the endless battle.</summary>
public sealed class GameSaveDataStage() : SaveRecord(latestVersion: 3)
{
    /// <summary>
    /// Stored as a number, so the order of the members must stay as it is and new ones go at the
    /// end.
    /// </summary>
    public enum BossState
    {
        Normal,
        Flee,
        RetryBossStage,
    }

    public int currentTier { get; set; }
    public int currentWave { get; set; }
    public BossState bossState { get; set; }

    /// <summary>The wave that a retry returns to.</summary>
    public int bossFleeWave { get; set; }
    public int fleeStateContinuousWaveCount { get; set; }
    public int bossStageClearTryCount { get; set; }

    public override void Initialize()
    {
        currentTier = currentWave = 1;
        bossState = BossState.Normal;
        bossFleeWave = fleeStateContinuousWaveCount = bossStageClearTryCount = 0;
    }

    /// <summary>
    /// The first attempt counts as 1, so two retries after it give 3.
    /// </summary>
    public void BossStageClearTryCount_BeginBossStage() => bossStageClearTryCount = 1;

    public void BossStageClearTryCount_RetryBossStage() => bossStageClearTryCount++;

    public int BossStageClearTryCount_Get() => bossStageClearTryCount;

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(currentTier);
        stream.Write(currentWave);
        stream.Write((int)bossState);
        stream.Write(bossFleeWave);
        stream.Write(fleeStateContinuousWaveCount);
        stream.Write(bossStageClearTryCount);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        currentTier = stream.ReadInt();
        currentWave = stream.ReadInt();
        bossState = (BossState)stream.ReadInt();
        bossFleeWave = stream.ReadInt();
        if (storedVersion >= 2)
            fleeStateContinuousWaveCount = stream.ReadInt();
        if (storedVersion >= 3)
            bossStageClearTryCount = stream.ReadInt();
        return true;
    }
}
