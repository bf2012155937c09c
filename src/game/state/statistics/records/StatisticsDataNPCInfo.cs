/*
 * Counts drone clicks, the rewards dropped by drones and the videos watched, and holds a state
 * that marks whoever has been paid for a video. The click setter also feeds a trophy.
 */
namespace VornZededoz.State;

/// <summary>Reward drones and rewarded videos.</summary>
public sealed class StatisticsDataNPCInfo() : StatisticsRecord(latestVersion: 2)
{
    public double totalNPCClickedCount;
    public double currentDroppedNPCEnzyme,
        totalDroppedNPCEnzyme;
    public double currentDroppedNPCGold,
        totalDroppedNPCGold;
    public int totalWatchedVideoAds;

    /// <summary>0 until a rewarded video has paid out. The battle spaces its advertisements by it.</summary>
    public int playerState;

    public void SetNPCClickedCount(double count) =>
        Progress(GNBDataTableTrophy.Category.NPCTouchCount).value = totalNPCClickedCount += count;

    public void SetDroppedNPCEnzyme(double amount) =>
        Count(ref currentDroppedNPCEnzyme, ref totalDroppedNPCEnzyme, amount);

    public void SetDroppedNPCGold(double amount) => Count(ref currentDroppedNPCGold, ref totalDroppedNPCGold, amount);

    public void SetWatchedVideoAds(int count) => totalWatchedVideoAds += count;

    public void SetPlayerState(int state) => playerState = state;

    /// <summary>What every rewarded video does when it pays out.</summary>
    public void MarkVideoWatcher()
    {
        // Only state 0 moves to 1, so a state already set to another value, such as 2, is kept.
        if (playerState == 0)
            SetPlayerState(1);
    }

    protected override void List(FieldPass fields)
    {
        fields.Total(ref totalNPCClickedCount);
        fields.Pair(ref currentDroppedNPCEnzyme, ref totalDroppedNPCEnzyme);
        fields.Pair(ref currentDroppedNPCGold, ref totalDroppedNPCGold);
        // A version 1 record lacks both fields, so reading it leaves them as reset. Listed as
        // totals, they outlast an awakening.
        if (fields.Version >= 2)
        {
            fields.Total(ref totalWatchedVideoAds);
            fields.Total(ref playerState);
        }
    }
}
